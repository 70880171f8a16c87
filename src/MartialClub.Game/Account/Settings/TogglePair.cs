namespace MartialClub.Game;

/// <summary>An "On" and an "Off" toggle, of which exactly one is lit.</summary>
public sealed class TogglePair : Node
{
    /// <param name="silent">For switches whose change the player sees at once, without a click.</param>
    public TogglePair(float width = 340, float height = 84, bool silent = false)
    {
        this.Sized(width, height)
            .With(
                On = Kit.Tab("Settings_On", width / 2 - 5, height).At(Anchor.Left, 0, 0),
                Off = Kit.Tab("Settings_Off", width / 2 - 5, height).At(Anchor.Right, 0, 0)
            );
        On.Group = Off.Group = [On, Off];
        On.Silent = Off.Silent = silent;
    }

    public KitToggle On { get; }
    public KitToggle Off { get; }

    public void Show(bool isOn) => (isOn ? On : Off).IsOn = true;
}

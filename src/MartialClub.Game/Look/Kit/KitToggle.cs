namespace MartialClub.Game;

/// <summary>
/// A toggle that plays the tap sound when a tap turns it, unless its owner plays another. A tap on the lit one of a
/// group changes nothing, and says nothing.
/// </summary>
public sealed class KitToggle : Toggle
{
    public bool Silent { get; set; }

    protected override void OnClick()
    {
        bool turns = !IsOn || Group.Count == 0;
        if (turns && !Silent)
            GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        base.OnClick();
    }
}

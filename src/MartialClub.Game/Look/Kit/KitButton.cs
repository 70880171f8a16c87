namespace MartialClub.Game;

/// <summary>A button that plays the tap sound, unless its owner plays another.</summary>
public class KitButton : Button
{
    public bool Silent { get; set; }

    protected override void OnClick()
    {
        if (!Silent)
            GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        base.OnClick();
    }
}

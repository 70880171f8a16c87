namespace MartialClub.Game;

/// <summary>Announces a library level: the picture of the form before and after, and what was learned.</summary>
public sealed partial class NewAnimationForm : VellumForm
{
    private readonly Tween m_AnimationBgIn;

    /// <summary>The template's frame tween plays it as the frame lands.</summary>
    public static void PlayUpgradeSound() => GameEntry.Sound.PlayUISound(Constant.Sound.LibraryUpgrade);

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        BtnConfirm.Clicked += OnBtnConfirmClicked;
        TxtLevel.SetTerm("Stage");
        TxtNextLevel.SetTerm("Stage");
        TxtDesc.SetTerm("Study");
    }

    protected override void OnOpen(object? userData)
    {
        var data = (NewAnimationFormData)userData!;
        var current = DRLibrary.Find(data.Type, data.CurrentLevel)!;
        var next = DRLibrary.Find(data.Type, data.NextLevel)!;
        TxtLevel.SetParameterValueInt(data.CurrentLevel + 1);
        TxtNextLevel.SetParameterValueInt(data.NextLevel + 1);
        TxtDesc.SetParameterValueString(next.Des);
        ImgIcon.Sprite = Sprites.UI(current.Icon);
        ImgNextIcon.Sprite = Sprites.UI(next.Icon);
        m_AnimationBgIn.Restart();
    }

    protected override void OnClose(bool isShutdown)
    {
        // The next opening starts from the first frame, with the button hidden.
        foreach (var node in FindAll<Node>())
        {
            foreach (var tween in node.Tweens)
                tween.Rewind();
        }
    }

    private void OnBtnConfirmClicked() => Close(ignoreFade: false);
}

/*
 * Opens with a statue's row, shows its picture, light and description, and grows the statue in. A
 * tap on the statue plays a sound, starts the Move tween and turns the button off, so the tween
 * runs once in an opening; OnClose turns the button on again for the next. The confirm button
 * closes the form whether or not the statue was tapped.
 */
namespace MartialClub.Game;

/// <summary>Presents a statue that has just been won. Its open data is the statue's row.</summary>
public sealed partial class NewTreasureForm : VellumForm
{
    private readonly Image m_ImgStatue;
    private Tween m_AnimationTreasureShow = null!;
    private Tween m_AnimationTreasureMove = null!;

    /// <summary>The statue's "Move" tween plays it.</summary>
    public static void PlayUnlockSound()
    {
        GameEntry.MobileSDK.Vibrate(0);
        GameEntry.Sound.PlayUISound(Constant.Sound.TreasureUnlock);
    }

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        BtnConfirm.Clicked += Close;
        BtnTreasure.Clicked += OnBtnTreasureClicked;
        // These names have to match the ones given to the tweens in the constructor.
        m_AnimationTreasureShow = BtnTreasure.GetTween("Show");
        m_AnimationTreasureMove = BtnTreasure.GetTween("Move");
    }

    protected override void OnOpen(object? userData)
    {
        // A null passes this cast and fails in ShowDescription, so a row is required.
        var sculpture = (DRSculpture)userData!;
        SculptureInfoForm.ShowDescription(TxtName, sculpture);
        m_ImgStatue.Sprite = Sprites.Scene(sculpture.Icon);
        ImgLight.Sprite = Sprites.Scene(sculpture.LightIcon);
        m_AnimationTreasureShow.Restart();
    }

    protected override void OnClose(bool isShutdown) => BtnTreasure.Interactable = true;

    private void OnBtnTreasureClicked()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        m_AnimationTreasureMove.Restart();
        BtnTreasure.Interactable = false;
    }
}

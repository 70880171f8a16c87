/*
 * Covers the screen while a run is set up, then opens on it. Play fills in the names, rewinds the
 * tweens and starts Lift, which clears the old form and entities behind the closed curtain, has
 * the areas shown, waits for the mountains, fades the curtain and only then starts the adventure.
 */
namespace MartialClub.Game;

/// <summary>The curtain of a run. Clouds and then mountains part, while the areas are laid out behind them.</summary>
public sealed class PanelLoading : Node
{
    private readonly Text m_TxtName;
    private readonly Text m_TxtLevel;
    private readonly Tween m_CloudMove;
    private readonly Tween m_MountainMove;
    private readonly Tween m_MaskFade = Tween.Fade(0, 0.4f).From(1).Delayed(0.25f);

    public PanelLoading()
    {
        var (mountainL, mountainR) = Pair("Curtain_Mountain", 760, 1100, Anchor.Bottom);
        var (cloudL, cloudR) = Pair("Curtain_Cloud", 1000, 1920, Anchor.Center);
        m_MountainMove = Part(mountainL, mountainR, from: 230, to: 520, 0.7f);
        // Restarting the cloud tween is enough to set off the mountains and the start sound, which
        // hang on it.
        m_CloudMove = Part(cloudL, cloudR, from: 300, to: 1050, 0.7f).Then(m_MountainMove).Then(PlayAdventureStart);

        this.Stretched()
            .Blocking()
            .Clipping()
            .With(
                new Image(Sprites.Adventure("Curtain_Sky")) { PreserveAspect = false }.Stretched(),
                m_TxtName = Kit.Label(null, Styles.Button.Sized(92) with { OutlineWidth = 8 }, 900, 150).At(0, 400),
                m_TxtLevel = Kit.Label("Chapter", Styles.Button.Sized(60).Colored(Palette.BrightGold), 600).At(0, 270),
                mountainL,
                mountainR,
                cloudL,
                cloudR,
                m_CloudMove,
                m_MountainMove,
                m_MaskFade
            );
    }

    public void Play(DRAdventureMap map, DRChapter chapter)
    {
        m_TxtName.SetTerm(map.Name);
        m_TxtLevel.SetParameterValue(GlossaExtensions.kInt, chapter.GetChapterDesc());
        Active = true;
        // The last run left the halves apart and the curtain faded out, so they must go back to
        // their start before it is seen again.
        RewindTweens();
        StartRoutine(Lift());
    }

    private static void PlayAdventureStart() => GameEntry.Sound.PlaySound(Constant.Sound.AdventureStart);

    private static (Image Left, Image Right) Pair(string sprite, float width, float height, Vector2 anchor)
    {
        Image Half() => new Image(Sprites.Adventure(sprite)).Sized(width, height).At(anchor, 0, 0);
        // The right half is the same picture mirrored, so one sprite serves both sides.
        return (Half(), Half().Scaled(-1, 1));
    }

    /// <summary>
    /// Both halves move by the same amounts with opposite signs: the clouds go from -300 and 300 to
    /// -1050 and 1050.
    /// </summary>
    private static Tween Part(Node left, Node right, float from, float to, float seconds) =>
        Tween.Together(
            Tween.MoveX(-to, seconds).From(-from).Eased(Ease.InOutQuad).On(left),
            Tween.MoveX(to, seconds).From(from).Eased(Ease.InOutQuad).On(right)
        );

    private IEnumerator Lift()
    {
        Scenery.Frame(GameEntry.MoveCamera);
        m_CloudMove.Restart();
        GameEntry.UI.GetUIForm(UIFormId.GameForm)?.Close();
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllLoadedEntities();
        GameController.Instance.ShowNonAdventureArea();
        // Nothing here starts this tween; it follows the clouds restarted above, so it must stay
        // chained to them or the wait would lose its purpose.
        yield return m_MountainMove;
        yield return null;

        m_MaskFade.Restart();
        yield return m_MaskFade;
        GameController.Instance.StartAdventure();
        Active = false;
    }
}

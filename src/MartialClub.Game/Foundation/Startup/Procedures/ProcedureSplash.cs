/*
 * Opens the splash scene on entry, runs the health notice there as a routine, and checks on each
 * update whether the notice has ended and the SDK is initialised. Once both hold, in whichever
 * order they came, it hands over to ProcedurePreload. The routine and the update meet in
 * m_NoticeOver, which the routine sets as its last step.
 */
namespace MartialClub.Game;

/// <summary>Shows the health notice, and waits for it and for the publisher's SDK.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    private const float NoticeSeconds = 2;

    private bool m_NoticeOver;

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        // Cleared before the scene loads, so that entering again waits for a new notice and not
        // for an earlier one.
        m_NoticeOver = false;
        Log.Info("Init resources complete.");
        GameEntry.ResourceCache.LoadSpriteAtlas(AssetUtility.SpriteAtlas_UI, null);
        GameEntry.Scene.LoadScene(s_SplashScene, scene => scene.StartRoutine(ShowHealthNotice((SplashForm)scene)));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!m_NoticeOver || !GameEntry.Sdk.IsInited)
            return;
        CurrentSceneName = s_SplashScene;
        Owner.ChangeState<ProcedurePreload>();
    }

    private IEnumerator ShowHealthNotice(SplashForm splash)
    {
        var (fadeIn, fadeOut) = (splash.HealthNotice.GetTween("FadeIn"), splash.HealthNotice.GetTween("FadeOut"));
        fadeIn.Restart();
        yield return fadeIn;
        yield return Wait.Seconds(NoticeSeconds);
        fadeOut.Restart();
        yield return fadeOut;
        splash.LoginPanel.ShowLoading();
        m_NoticeOver = true;
    }
}

namespace MartialClub.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>The club's scene; it throws while another mode is current.</summary>
    public GameScene Scene => GameController.Instance.GameScene ?? throw new PlayException("No club is shown.");

    /// <summary>A new game that stands in its club, with the tutorial passed.</summary>
    /// <param name="prepare">Changes the records further, before the club is shown.</param>
    public static HeadlessGame InClub(
        SaveStage stage = SaveStage.Fresh,
        Action? prepare = null,
        HeadlessOptions? options = null
    )
    {
        var game = new HeadlessGame(options);
        try
        {
            game.EnterClub(stage, prepare);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From launch into the club, with a new account and a lived-in save.</summary>
    public void EnterClub(SaveStage stage = SaveStage.Fresh, Action? prepare = null)
    {
        SignUp(prepare: () =>
        {
            LivedIn.Write(stage);
            prepare?.Invoke();
        });
        RunToClub();
    }

    /// <summary>Closes the window, lets time pass, and logs in to the club again.</summary>
    public void ReturnToClub(TimeSpan away = default)
    {
        Relaunch(away);
        LogIn();
        RunToClub();
    }

    /// <summary>Goes to another club as the map does; one that is still locked is given for nothing.</summary>
    public void ChangeClub(int mapId)
    {
        bool unlock = !SettingExtension.IsMapUnlocked(mapId);
        SettingExtension.SetIsMapUnlocked(mapId, true);
        SettingExtension.SetStoryFinished(mapId, Constant.Configs.Story.Opening, true);
        GameEntry.Event.Fire(this, ChangeGameSceneEventArgs.Fill(DRMap.Table[mapId], unlock));
        Frame();
        RunToClub();
    }

    /// <summary>Waits until the club has its trainees back and no loading form covers it.</summary>
    public void RunToClub() =>
        RunUntil(() =>
            GameController.Instance.IsAllTraineesLoaded
            && !GameEntry.UI.HasUIForm(UIFormId.LoadingForm)
            && !GameEntry.UI.IsLoadingUIForm(UIFormId.LoadingForm)
        );
}

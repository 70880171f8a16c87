using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The club: it shows the scene and the main form, lets trainees arrive, and changes from club to club.</summary>
public sealed partial class BusinessMode : BaseGameMode
{
    private const float PathNodeSize = 0.5f;
    private static readonly string s_HudAsset = AssetUtility.GetUIFormAsset(nameof(GameForm));

    private int? m_GameFormId;
    private bool m_IsReady;
    private bool m_ShouldScanObstacles;

    public GameForm? GameForm { get; private set; }

    public GameScene? GameScene { get; private set; }

    public ClubInfo ClubInfo { get; private set; } = null!;

    public DRMap Map { get; private set; } = null!;

    public override bool IsReady => m_IsReady = m_IsReady || (GameForm != null && GameScene is { Ready: true });

    private static GameController Game => GameController.Instance;

    public override void OnEnter(object? userData)
    {
        base.OnEnter(userData);
        Listen<ChangeGameSceneEventArgs>(OnChangeGameScene);
        Listen<UpgradeEventArgs>(OnUpgrade);
        Listen<ConvertTraineeEventArgs>((_, e) => OnInnerChanged(e.Type));
        Listen<AddInnerCapacityEventArgs>((_, e) => OnInnerChanged(e.Type));
        Listen<UnlockTutorEventArgs>((_, _) => RefreshTask());
        Listen<TutorUpgradeArgs>((_, _) => RefreshTask());
        Listen<TutorEndExerciseArgs>((_, _) => RefreshTask());
        // A library level can finish a task as well, and the task button should say so at once.
        Listen<UpgradeLibraryEventArgs>((_, _) => RefreshTask());
        Listen<ReceptionClickEventArgs>(OnReceptionClicked);
        ListenToSmallGames();
        InitParams();

        GameEntry.MoveCamera.DisableGesture = false;
        m_GameFormId = GameEntry.UI.OpenUIForm(UIFormId.GameForm, this);
        OpenClub((ClubInfo)userData!);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_ShouldScanObstacles)
        {
            m_ShouldScanObstacles = false;
            ScanObstacles(GameScene!.Configs);
            LoadTraineeInfo();
            ShowSavedRobbers();
            return;
        }
        if (!FinishLoadingTrainees() || SettingExtension.GetStepId() < GuideStep.UpgradeReception)
            return;
        CheckReceptionAvailable(elapseSeconds);
        CheckSmallGames(elapseSeconds);
        SpawnTrainees(elapseSeconds);
        MoveToRegisteredArea();
    }

    /// <summary>The conversion queues are left running: they go on through battles and adventures.</summary>
    public override void OnLeave(bool isShutDown)
    {
        base.OnLeave(isShutDown);
        CloseClub();
        if (m_GameFormId is { } id)
            GameEntry.UI.CloseUIForm(id);
        GameForm = null;
    }

    /// <summary>Makes figures walk around something that has appeared since the club was shown.</summary>
    public void AddGraphUpdateObject(Node obstacle) =>
        PathService.Grid?.Block(obstacle.WorldRect.Min, obstacle.WorldRect.Max);

    protected override void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e)
    {
        if (e.UserData != this || e.UIForm is not GameForm form)
            return;
        GameForm = form;
        Game.FireProgressEvent();
    }

    protected override void OnShowEntitySuccess(object? sender, ShowEntitySuccessEventArgs e)
    {
        if (e.Entity is GameScene { Available: true } scene)
            OnSceneShown(scene);
        else if (e is { Entity: Trainee { Available: true } trainee, UserData: TraineeData data })
            OnTraineeShown(trainee, data);
    }

    private void OpenClub(ClubInfo club)
    {
        (ClubInfo, Map) = (club, DRMap.Table[club.Id]);
        InitRobberInfo(Map.Id);
        InitChallengeInfo(Map);
        UpdateSpawnInterval();
        ResetReceptionRest();
        StartTasks();
        RestartRobberTipTask();
        GameEntry.Entity.ShowGameScene(new GameSceneData(GameEntry.Entity.GenerateSerialId(), Map.Entity));
    }

    /// <summary>Saves the trainees and leaves nothing of this club behind, on the screen or in the mode.</summary>
    private void CloseClub()
    {
        SaveTraineeInfo();
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllEntitiesInGroup(EntityGroupName_Trainees);
        GameEntry.Entity.HideAllLoadedEntities();
        m_Trainees.Clear();
        m_LoadingTrainees.Clear();
        m_MoveToConvertCount = 0;
        // Until the next club's trainees are back: the loading form stays over them till then, and a save sooner
        // would write that club's list over with a part of it.
        m_IsReady = m_ShouldScanObstacles = IsAllTraineesLoaded = false;
        GameScene = null;
        PathService.Grid = null;
        DropSmallGames();
    }

    /// <summary>
    /// A kind whose queue still runs (after a battle or an adventure) keeps it. A club change clears the scheduler at
    /// once, so the new club's queues start here and not only when the window next regains focus.
    /// </summary>
    private void StartTasks()
    {
        foreach (var kind in Conversion.Kinds.Where(kind => !Conversion.IsRunning(kind)))
            Conversion.Restart(Map.Id, kind);
    }

    private void OnSceneShown(GameScene scene)
    {
        GameScene = scene;
        m_ShouldScanObstacles = true;
        Game.FireProgressEvent();

        var camera = GameEntry.MoveCamera;
        camera.DefaultOrthographicSize(scene.Configs.Boundary);
        switch (SettingExtension.GetStepId())
        {
            case <= GuideStep.UpgradeReception:
                camera.MoveToLeftBottom();
                break;
            case GuideStep.TransformInnerTrainee or GuideStep.StartAdventure:
                camera.MoveToMidTop();
                break;
            default:
                camera.MoveToBottom();
                break;
        }
    }

    private void ScanObstacles(GameSceneConfigs configs)
    {
        var area = configs.Boundary;
        PathService.Grid = new PathGrid(area.Center, Nodes(area.Width), Nodes(area.Height), PathNodeSize);
        configs.FindAll<Obstacle>().ForEach(AddGraphUpdateObject);
        Array.ForEach(configs.TrainingAreas, AddGraphUpdateObject);

        static int Nodes(float length) => 2 * (int)MathF.Ceiling(length) + 1;
    }

    private void OnChangeGameScene(object? sender, ChangeGameSceneEventArgs e)
    {
        // A pop-up that was open over the old club, or on its way, would go on working on the old club's rows.
        GameEntry.UI.CloseGroup(Constant.UIGroup.Default, asset => asset == s_HudAsset);
        Game.ShowLoadingForm();
        CloseClub();
        GameForm?.HideAllAdButtons();
        GameEntry.Task.Clear();

        Game.ChangeClub(e.Map, e.Unlock);
        OpenClub(Game.ClubInfo);
        Log.Info($"Changed to club {e.Map.Id}.");
        m_SpawnTimer = m_SpawnInterval;

        Game.UpdateCoin();
        Game.PlayOpeningStory();
        if (GameForm is not { } form)
            return;
        form.ShouldShowAdButtons(!e.Unlock);
        form.UpdateBtnRobberStatus(RobberInfo);
        if (InChallenge)
            form.ShowKickPanel();
        else
            form.HideKickPanel();
        form.RefreshInnerCount();
        form.UpdateAdventureMapTip();
        RefreshTask();
    }

    private void OnUpgrade(object? sender, UpgradeEventArgs e)
    {
        Log.Debug($"[OnUpgrade][UpgradeType:{e.UpgradeType}]");
        if (e is { UpgradeType: DRUpgradeUI.UpgradeType.Recruit, Attribute: RecruitAttribute.Speed })
            UpdateSpawnInterval();
        RefreshTask();
    }

    private void OnInnerChanged(AdventureType kind)
    {
        RefreshTask();
        GameForm?.UpdateInnerCount(kind, ClubInfo);
    }

    private void RefreshTask() => GameForm?.UpdateBtnTaskStatus(true);
}

/*
 * Drives one club's scene: the areas are found in the node tree once, in OnInit, and are then
 * shown, updated and hidden together. OnShow subscribes to the events and shows the areas before
 * it asks the entity system for staff, statues and tutors. Those come in through OnAttached, which
 * tells the areas first and then records the child; OnDetached undoes both. StartTransformTask
 * brings the inner areas and the main screen up to date with saved conversions.
 */
namespace MartialClub.Game;

/// <summary>One club as the player sees it. It drives its areas, and its staff and statues hang from it.</summary>
public sealed partial class GameScene : Entity
{
    private readonly List<Statue> m_Statues = [];
    private BaseArea[] m_Areas = [];
    private bool m_HasRecruiter;

    public GameSceneConfigs Configs => (GameSceneConfigs)Node;

    public IReadOnlyList<Statue> StatueList => m_Statues;

    /// <summary>
    /// An empty area array passes the test, so before OnInit it is the missing recruiter that keeps
    /// this false.
    /// </summary>
    public bool Ready => m_HasRecruiter && Array.TrueForAll(m_Areas, static area => area.Ready);

    private static GameController Game => GameController.Instance;

    public void ShowInnerTrainee(Trainee trainee)
    {
        foreach (var area in Configs.InnerAreas)
        {
            if (area.AdventureType == trainee.AdventureType)
                area.AddInnerTrainee(trainee);
        }
    }

    public void ShowInnerTrainees() => Array.ForEach(Configs.InnerAreas, area => area.ShowInnerTrainees());

    /// <summary>
    /// An index that no registered area holds finds null, and the call then does nothing.
    /// </summary>
    public void StopReception(int index) => FindReception(index)?.StopReception(index);

    public void ResumeReception(int index) => FindReception(index)?.ResumeReception(index);

    public void UpdateReceptionProgress(int index, float value) =>
        FindReception(index)?.UpdateReceptionRestProgress(index, value);

    public void OnCuratorPlateClicked() => GameEntry.UI.OpenUIForm(UIFormId.CuratorForm);

    /// <summary>Credits the conversions that finished while the game stood still, and queues the rest anew.</summary>
    /// <remarks>
    /// What is credited here fires no event, so the areas' figures and the main screen's counts are brought up to it
    /// here, and do not lag behind the saved counts until the next conversion.
    /// </remarks>
    public void StartTransformTask()
    {
        foreach (var area in Configs.InnerAreas)
        {
            // Has to run before the two calls below, which display the counts that it may have
            // changed.
            Conversion.Restart(Game.ClubInfo.Id, area.AdventureType);
            area.UpdateInnerTraineeCount();
            area.ShowInnerTrainees();
        }
        Game.GameForm?.RefreshInnerCount();
    }

    protected override void OnInit()
    {
        m_Areas = [.. Node.FindAll<BaseArea>()];
        Array.ForEach(m_Areas, area => area.OnInit());
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"GameScene [{Id}]";
        Listen<BuildArenaEventArgs>((_, e) => Configs.TrainingAreas[e.Index].BuildArena(e.Build));
        Listen<UnlockTutorEventArgs>(OnUnlockTutor);
        Listen<LanguageChangedArgs>((_, _) => UpdateGradeBoard());
        Listen<NewGradeFormCloseArgs>((_, _) => Configs.GradeBoard.Active = true);
        // The event's arguments are ignored, so the conversions restart on whichever focus change
        // raises it.
        Listen<ApplicationFocusEventArgs>((_, _) => StartTransformTask());

        // Areas are numbered within their concrete type, in tree order: three queue areas of one
        // type get 0, 1 and 2, and a second type starts at 0 again. Areas that are no QueueArea
        // get 0.
        foreach (var kind in m_Areas.GroupBy(area => area.GetType()))
        foreach (var (index, area) in kind.Index())
            area.OnShow(this, area is QueueArea ? index : 0);

        ShowStaff();
        ShowStatues();
        ShowTutors();
        // Switched on before the update, which may switch it off again for a new grade. In the
        // reverse order the board would show while the grade is still being presented.
        Configs.GradeBoard.Active = true;
        UpdateGradeBoard();
        if (Utilities.UnlockBookId > 0)
            GameEntry.UI.OpenUIForm(UIFormId.NewBookForm);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        foreach (var area in m_Areas)
            area.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnHide(bool isShutdown)
    {
        Array.ForEach(m_Areas, area => area.OnHide());
        // Frees the seats for the next show. OnUnlockTutor takes the first seat missing here and
        // turns away a tutor already listed, so old entries would block both.
        m_TutorIds.Clear();
    }

    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData)
    {
        foreach (var area in m_Areas)
            area.OnAttached(child);
        if (child is RecruitTrainer)
            m_HasRecruiter = true;
        else if (child is Statue statue)
            m_Statues.Add(statue);
        else if (child is Tutor tutor)
            m_Tutors.Add(tutor);
        else if (child is Robber robber)
            m_Robbers.Add(robber);
    }

    protected override void OnDetached(EntityLogic child)
    {
        foreach (var area in m_Areas)
            area.OnDetached(child);
        if (child is RecruitTrainer)
            m_HasRecruiter = false;
        else if (child is Statue statue)
            m_Statues.Remove(statue);
        else if (child is Tutor tutor)
            m_Tutors.Remove(tutor);
        else if (child is Robber robber)
            m_Robbers.Remove(robber);
    }

    private static int NewId() => GameEntry.Entity.GenerateSerialId();

    private RegisteredArea? FindReception(int index)
    {
        foreach (var area in Configs.RegisteredAreas)
        {
            if (area.HasReception(index))
                return area;
        }
        return null;
    }

    private void ShowStaff()
    {
        var role = DRRole.First(DRRole.RoleType.Recruit);
        GameEntry.Entity.ShowRecruitTrainer(
            new TrainerData(NewId(), Id, Configs.RecruitPosition.Name, role.Id, role.Prefab)
        );
        GameEntry.Entity.ShowCurator(
            new ChildEntityData(NewId(), Constant.Entity.Chief, Id, Configs.ChiefPostion.Name)
        );
    }

    private void ShowStatues()
    {
        // The place comes from the row's position in the table, and skipped statues still count,
        // so a missing one returns to its own anchor. There must be an anchor for every row shown.
        foreach (var (index, sculpture) in DRSculpture.Table.Index())
            if (!m_Statues.Exists(statue => statue.GetSculptureId() == sculpture.Id))
                GameEntry.Entity.ShowStatue(
                    new StatueData(NewId(), Id, Configs.StatuePositions[index].Name, sculpture)
                );
    }

    /// <summary>A grade that the player has not seen yet is presented first, and lands on the board afterwards.</summary>
    private void UpdateGradeBoard()
    {
        var chapter = Utilities.GetLastRetrievedChap();
        // Also with no chapter: the pooled scene would otherwise keep the grade of the player signed in before.
        Configs.GradeBoard.Sprite = chapter == null ? null : Sprites.UI(chapter.GradeIcon + Utilities.LanguageSuffix);
        if (chapter == null || chapter == Game.CurBattleChap)
            return;
        // Noted before the form opens, so that a language change meanwhile only swaps the sprite
        // and returns above. The board stays hidden until NewGradeFormCloseArgs arrives.
        Game.CurBattleChap = chapter;
        Configs.GradeBoard.Active = false;
        GameEntry.UI.OpenUIForm(UIFormId.NewGradeForm, chapter);
    }
}

/*
 * Drives a run from loading to its result. OnEnter loads the sprites and opens the form,
 * StartAdventure sets the clock going, and OnUpdate then moves the party from area to area as each
 * reports completion. Areas receive the shared list of the living, and RemoveAdventurer shortens
 * it with each death. A run ends through StopAdventure, either on finishing the destination or
 * when too few are left. OnLeave restores the time scale and camera and clears the entities.
 */
namespace MartialClub.Game;

/// <summary>One run: inner trainees cross a start area, an obstacle and a destination, from left to right.</summary>
public sealed partial class AdventureMode : BaseGameMode
{
    private const float FastForwardFactor = 2;

    // The living. The current area works on this very list.
    private readonly List<Adventurer> m_Adventurers = [];
    private AdventureForm? m_AdventureForm;
    private AdventureArea? m_CurrentAdventureArea;
    private bool m_Adventuring;
    private int m_PassIndex;

    public AdventureModeData Data { get; private set; } = null!;
    public DRChapter Chapter => Data.Chapter;

    /// <summary>The row of the obstacle area.</summary>
    public DRAdventureEntity AdventureEntity => DRAdventureEntity.Table[Chapter.AdventureEntityId];

    /// <summary>How many set out, alive or not.</summary>
    public int AdventurerCount => Data.AdventurerCount;

    /// <summary>Those of the party who are still alive.</summary>
    public IReadOnlyList<Adventurer> Adventurers => m_Adventurers;

    public float GameSpeed { get; private set; } = 1;

    /// <summary>
    /// The party is not waited for here; OnUpdate holds the run back until the last member has
    /// loaded.
    /// </summary>
    public override bool IsReady => m_AdventureBg != null && m_NonAdventureArea != null && m_AdventureArea != null;

    private static GameController Game => GameController.Instance;

    public override void OnEnter(object? userData)
    {
        base.OnEnter(userData);
        Listen<AdventureFastForwardEventArgs>(OnFastForward);
        (Data, GameSpeed) = ((AdventureModeData)userData!, Param.GameSpeed);
        GameEntry.MoveCamera.DisableGesture = true;
        GameEntry.ResourceCache.LoadSpriteAtlas(
            AssetUtility.SpriteAtlas_Adventure,
            (_, _, _) =>
            {
                // The atlas may finish loading after the player has left, and the form must not
                // open over another mode.
                if (Game.GameMode == this)
                    GameEntry.UI.OpenUIForm(UIFormId.AdventureForm, this);
            }
        );
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_LoadingAdventurers.Count > 0 || !m_Adventuring || m_CurrentAdventureArea is not { } area)
            return;

        if (area.AdventureCompleted)
        {
            bool arrived = area == m_DestinationArea;
            // The head count is checked only when the obstacle area is done: with 6 required and 5
            // alive the run is lost there, while 6 go on to the destination.
            if (arrived || (area == m_AdventureArea && m_Adventurers.Count < Chapter.ConditionValue))
            {
                StopAdventure(success: arrived);
                return;
            }

            // From the start area this picks the obstacle, and from the obstacle the destination.
            // The form is told 0 for the first crossing and 1 for the second.
            m_CurrentAdventureArea = area = (area == m_AdventureArea ? m_DestinationArea : m_AdventureArea)!;
            m_AdventureForm?.Pass(m_PassIndex++);
        }

        // Also reached in the same update as a change of area, so the party enters the next one
        // without an idle frame.
        if (!area.Adventuring)
            area.Enter(m_Adventurers);
    }

    public override void OnLeave(bool isShutDown)
    {
        base.OnLeave(isShutDown);

        // A player who is logged out in mid-run must not find the next screen hurried, or its camera drifting.
        Time.Scale = 1;
        GameEntry.MoveCamera.FollowTarget(null);
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllLoadedEntities();
        m_AdventureForm?.Close();
    }

    public void StartAdventure() => (Time.Scale, m_Adventuring) = (GameSpeed, true);

    /// <summary>Books one death.</summary>
    public void RemoveAdventurer(Adventurer adventurer)
    {
        // Someone already removed is ignored, so a death reported twice is paid for once.
        if (!m_Adventurers.Remove(adventurer))
            return;

        // The dead are paid for one by one and PassChapter pays for the survivors. If 8 set out
        // and 2 die, a win costs 2 and then 6, while a loss costs only the dead.
        Spend(adventurer.Type, 1);
        m_AdventureForm?.Dead();
        if (m_Adventurers.Count == 0)
            StopAdventure(success: false);
    }

    protected override void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e)
    {
        // Compares the user data as well, so a form opened for another run is not taken for this
        // one.
        if (e.UserData == this && e.UIForm is AdventureForm form)
            m_AdventureForm = form;
    }

    private void StopAdventure(bool success)
    {
        (Time.Scale, m_Adventuring) = (1, false);
        // The pass is recorded before the form hears of the result, so whatever it shows next
        // reads the updated record.
        if (success)
            PassChapter();
        m_AdventureForm?.AdventureCompleted(success, Data.WinRate);
    }

    private void OnFastForward(object? sender, AdventureFastForwardEventArgs e)
    {
        // Worked out from Param.GameSpeed each time, so repeated switching does not pile up: 1.5
        // becomes 3 and then 1.5 again. Before the start it is only stored, and StartAdventure
        // applies it.
        GameSpeed = Param.GameSpeed * (e.Active ? FastForwardFactor : 1);
        if (m_Adventuring)
            Time.Scale = GameSpeed;
    }
}

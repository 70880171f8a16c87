/*
 * Gives each trainee a free facility and takes it back when he stops. A facility joins the list
 * only when it attaches, which may be well after it was asked for, and leaves it when it detaches.
 * The latest decorations are kept, so that facilities and trainees that come later match those
 * already there. OnUpdate drives the rests, and OnHide clears the state that would otherwise pass
 * to the next use of the arena.
 */
using DecorationType = MartialClub.Game.DRDecorate.DecorationType;

namespace MartialClub.Game;

/// <summary>An arena that gives each trainee a facility of his own.</summary>
public partial class NotFixedArena : BaseArena
{
    /// <summary>
    /// In the order of attaching, which need not be that of their indices.
    /// </summary>
    private readonly List<Facility> m_Facilities = [];
    /// <summary>
    /// Holds a trainee from StartTraining until StopTraining, so also while he is still appearing
    /// or stepping out.
    /// </summary>
    private readonly OrderedDictionary<Trainee, Facility> m_Trainings = [];
    private DRDecorate? m_FacilityDecoration;
    private DRDecorate? m_FloorDecoration;

    public IReadOnlyList<Facility> Facilities => m_Facilities;

    /// <summary>
    /// Searched anew at each read, so it reflects the flags of that moment.
    /// </summary>
    private Facility? FreeFacility => m_Facilities.Find(static facility => !facility.Building && !facility.InUsing);

    /// <summary>The facility that a trainee of this arena uses.</summary>
    public Facility? GetFaility(Trainee trainee) => m_Trainings.GetValueOrDefault(trainee);

    public override bool HasFreePosition() => base.HasFreePosition() && !Building && FreeFacility != null;

    public override void StartTraining(Trainee trainee)
    {
        // With none free, nothing is recorded and the trainee is not started.
        if (FreeFacility is not { } facility)
            return;
        // Before he starts, so that he appears with the right props.
        if (m_FacilityDecoration != null)
            ChangeDecorationForTrainee(trainee, m_FacilityDecoration);
        m_Trainings[trainee] = facility;
        // Set at once and not when he begins to train, or the next trainee could be given the same
        // facility.
        facility.InUsing = true;
        trainee.LookAt(Position == AreaPosition.Right ? -1 : 1);
        trainee.StartTraining(facility.TrainingPosition, facility);
    }

    public override void StopTraining(Trainee trainee)
    {
        // A trainee without a facility here is ignored, so a second call does nothing.
        if (!m_Trainings.Remove(trainee, out var facility))
            return;
        facility.InUsing = false;
        facility.StopAction();
        // During a rest the timer measures that rest, and another trainee's leaving must not
        // prolong it. Otherwise the wait for the next rest starts over.
        if (RestingTrainee == null)
            ResetRestTimer();
    }

    public override void ApplyDecoration(DRDecorate decoration, bool playEffect)
    {
        base.ApplyDecoration(decoration, playEffect);
        if (decoration.Type == DecorationType.Floor)
        {
            m_FloorDecoration = decoration;
            m_Facilities.ForEach(facility => facility.ApplyDecoration(decoration, playEffect: false));
        }
        else if (decoration.Type == DecorationType.Facility)
        {
            m_FacilityDecoration = decoration;
            m_Facilities.ForEach(facility => facility.ApplyDecoration(decoration, playEffect));
            // Trainees carry props on their own figures, so those already here have to change
            // along with the facilities.
            foreach (var trainee in m_Trainings.Keys)
                ChangeDecorationForTrainee(trainee, decoration);
        }
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<ReceptionClickEventArgs>(OnRestBubbleClicked);
        // What the arena already owns appears without construction. The count is 0 after a hide,
        // so a capacity of 3 asks for indices 0, 1 and 2.
        while (m_ShownFacilityCount < Capacity)
            ShowFacility(m_ShownFacilityCount++, isBuilding: false);
        ResetTraineeRestCheckInterval();
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        // Stopped, not only forgotten: a construction that the hide cut short would leave it playing in another club.
        StopBuildingSound();
        m_Trainings.Clear();
        m_FacilityDecoration = m_FloorDecoration = null;
        // Otherwise the next OnShow would take these facilities for shown and ask for too few.
        m_ShownFacilityCount = 0;
        RestingTrainee = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        UpdateRest(elapseSeconds);
    }

    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData)
    {
        base.OnAttached(child, parentNode, userData);
        if (child is not Facility facility)
            return;
        // Covers facilities that load after the decoration was applied, or are built by a later
        // upgrade. No effect plays, since for the player nothing changes.
        if (m_FacilityDecoration != null)
            facility.ApplyDecoration(m_FacilityDecoration, playEffect: false);
        if (m_FloorDecoration != null)
            facility.ApplyDecoration(m_FloorDecoration, playEffect: false);
        m_Facilities.Add(facility);
    }

    protected override void OnDetached(EntityLogic child)
    {
        base.OnDetached(child);
        if (child is Facility facility)
            m_Facilities.Remove(facility);
    }

    /// <summary>Gives a trainee the hand props that go with the decorated facilities.</summary>
    protected virtual void ChangeDecorationForTrainee(Trainee trainee, DRDecorate decoration) { }
}

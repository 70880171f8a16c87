namespace MartialClub.Game;

public sealed partial class GameScene
{
    private readonly List<Tutor> m_Tutors = [];

    /// <summary>The tutor ids by their seats, from the moment that they are asked for.</summary>
    private readonly Dictionary<int, int> m_TutorIds = [];

    public IReadOnlyList<Tutor> Tutors => m_Tutors;

    public Tutor? GetTutorByTutorId(int tutorId) => m_Tutors.Find(tutor => tutor.TutorData.TutorID == tutorId);

    /// <summary>The first tutor who neither exercises nor writes.</summary>
    public Tutor? FindAvailableTutor() =>
        m_Tutors.Find(tutor =>
            SettingExtension.GetTutorExcercisePosition(tutor.TutorData.TutorID) == -1
            && SettingExtension.GetTutorWritePosition(tutor.TutorData.TutorID) == -1
        );

    public bool IsAllTutorsShowCompleted() =>
        m_Tutors.Count >= m_TutorIds.Count && m_Tutors.TrueForAll(tutor => tutor.ShowCompleted);

    public ExcerciseTutorItem? FindExcerciseItem(int position) => Configs.ExcerciseArea?.FindTutorItem(position);

    public WriteAreaItem? FindWriteAreaItem(int position) => Configs.WriteArea?.GetWriteAreaItem(position);

    /// <summary>
    /// Frees the tutors whose writing ended while the club was away. The end is the desk's own, a book's time
    /// included, so that no tutor leaves a desk that still writes.
    /// </summary>
    private static void ReleaseFinishedWriters()
    {
        for (int desk = 0; desk < Writing.DeskCount; desk++)
        {
            if (Writing.StateOf(desk) != DeskState.Writing)
                Writing.ReleaseTutor(desk);
        }
    }

    private void ShowTutors()
    {
        ReleaseFinishedWriters();
        // Mentors name an arena type in the same column, which would read as a tutor id: only tutors' rows count.
        var roles = DRRole.Table.GetDataRows(role =>
            role is { Type: DRRole.RoleType.Trainer, Building: not ArenaType.None } && role.Scene <= Game.ClubInfo.Id
        );
        foreach (var (seat, role) in roles.Take(Configs.TotorPositions.Length).Index())
        {
            if (SettingExtension.GetTutorLevel((int)role.Building) > 0)
                ShowTutor(role, seat);
        }
    }

    private void OnUnlockTutor(object? sender, UnlockTutorEventArgs e)
    {
        int seat = 0;
        while (m_TutorIds.ContainsKey(seat))
            seat++;
        // The event is queued: a club shown between the unlock and this frame has shown the tutor already.
        if (seat < Configs.TotorPositions.Length && !m_TutorIds.ContainsValue((int)e.Role.Building))
            ShowTutor(e.Role, seat);
    }

    private void ShowTutor(DRRole role, int seat)
    {
        m_TutorIds[seat] = (int)role.Building;
        GameEntry.Entity.ShowTutor(
            new TrainerData(NewId(), Id, Configs.TotorPositions[seat].Name, seat, role.Id, role.Prefab)
        );
    }
}

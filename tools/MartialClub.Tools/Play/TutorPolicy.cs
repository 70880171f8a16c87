namespace MartialClub.Tools;

/// <summary>
/// The tutors: hires and raises them with jade in the roster, seats them for exercise, has them copy books at the
/// desks, and takes in what finished. The tutors who need experience exercise; those who do not, copy.
/// </summary>
public sealed class TutorPolicy : IPolicy
{
    private const float SecondsBetweenLooks = 300;
    private const float SecondsBetweenSeatLooks = 60;

    // Each button once a visit, so that a seat with no free tutor is not offered again and again.
    private readonly HashSet<Button> m_Pressed = [];
    private double m_NextLook;
    private double m_NextSeatLook;

    public bool TryAct(Player player)
    {
        if (Sight.IsHome)
            m_Pressed.Clear();
        var front = Sight.Foreground.FirstOrDefault();
        // The choice of a tutor comes again for the next seat, with the same buttons: each opening is new.
        if (front is RoleChooseForm { ShowCompleted: false })
            m_Pressed.RemoveWhere(button => button.FindAbove<RoleChooseForm>() != null);
        switch (front)
        {
            case BarForm roster:
                return ActOnRoster(player, roster);
            case ExcerciseForm { IsAtRest: true } exercise:
                return TapFirst(
                    player,
                    exercise.Items.Select(seat => seat.BtnClaim).Concat(exercise.Items.Select(seat => seat.BtnAdd)),
                    "a seat of exercise"
                );
            case RoleChooseForm { ShowCompleted: true } choice:
                if (
                    choice.AddBook == null
                    && DRBook.Table.Any(book => book.Count > 0)
                    && TapFirst(player, [choice.BtnAdd], "a book to take along")
                )
                    return true;
                return TapFirst(
                    player,
                    ByNeedOfExperience(choice).Select(cell => cell.BtnUpgrade),
                    "the tutor who most needs experience"
                );
            case BookForm { ShowCompleted: true } along:
                return TapFirst(
                    player,
                    along
                        .ScrollView.Cells.Where(cell => cell.Book is { Count: > 0 })
                        .OrderByDescending(cell => Worth(cell.Book!))
                        .Select(cell => cell.BtnChoose),
                    "the best book to take along"
                );
            case WriteForm { IsAtRest: true } desks:
                return TapFirst(
                    player,
                    desks.Items.Select(desk => desk.BtnClaim).Concat(desks.Items.Select(desk => desk.AddButton)),
                    "a desk"
                );
            case CopyBookForm { ShowCompleted: true } copy:
                return copy.BookChoosed
                    ? TapFirst(
                        player,
                        ByNeedOfExperience(copy).Reverse().Select(cell => cell.BtnAssign),
                        "the copyist who least needs experience"
                    )
                    : TapFirst(player, [copy.AddButton], "choose a book");
            case DoubleBookForm { IsAtRest: true } claim:
                return TapFirst(player, [claim.BtnAd, claim.NormalButton], "the written book");
            case ChooseBookForm { ShowCompleted: true } books:
                return TapFirst(
                    player,
                    books
                        .ScrollView.Cells.Where(cell => cell.Book != null)
                        .OrderByDescending(cell => Worth(cell.Book!))
                        .Select(cell => cell.BtnSelect),
                    "the best book to copy"
                );
        }

        if (!Sight.IsHome || Sight.Hud is not { } hud)
            return false;
        if (TapFirst(player, [hud.ExerciseButton, hud.BtnBookStatus], "a tutor's status"))
            return true;
        if (player.Played >= m_NextSeatLook && DRTutor.GetFreeTutors().Count > 0 && FreePlace() is { } place)
        {
            m_NextSeatLook = player.Played + SecondsBetweenSeatLooks;
            player.LookAt(place);
            if (HeadlessGame.CanReach(place))
            {
                player.Tap(place, $"the {place.Name}, where a seat is free");
                return true;
            }
        }
        // The roster's mark also stands for the tutor who comes only with the login reward: it is no reason to look.
        if (!hud.BtnBar.Unlocked || player.Played < m_NextLook)
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        return TapFirst(player, [hud.BtnBar], "the tutors' button");
    }

    /// <summary>
    /// The pond while one of its seats stands empty and open, else the desks while one is: a tutor with nothing to do
    /// gains experience by exercise and books by writing.
    /// </summary>
    private static BaseArea? FreePlace()
    {
        var configs = GameController.Instance.GameScene?.Configs;
        if (
            configs?.ExcerciseArea is { } pond
            && pond.TutorItems.Any(seat => !seat.LockObject.Active && seat.Tutor == null)
        )
            return pond;
        if (
            configs?.WriteArea is { } desks
            && desks.WriteAreaItems.Any(desk => !desk.LockObject.Active && desk.State == DeskState.Idle)
        )
            return desks;
        return null;
    }

    /// <summary>
    /// The lower the sooner to exercise, the higher the sooner to copy books: a tutor short of experience for the next
    /// level, the lowest first; one who has enough already (the level waits for a battle, or is the last) gains
    /// nothing by exercise.
    /// </summary>
    private static IEnumerable<TCell> ByNeedOfExperience<TCell>(ListForm<TCell, DRTutor> list)
        where TCell : ListCell, new() =>
        list
            .ScrollView.Cells.Where(cell => cell.Index < list.Entries.Count)
            .OrderBy(cell => NeedOfExperience(list.Entries[cell.Index]));

    private static int NeedOfExperience(DRTutor tutor) => (tutor.SavedExp >= tutor.Exp ? 100 : 0) + tutor.Lv;

    /// <summary>Books of experience before books of time, and within each kind the stronger.</summary>
    private static int Worth(DRBook book) => (book.AddsExp ? 1_000_000 : 0) + book.EffectValue;

    private bool ActOnRoster(Player player, BarForm roster)
    {
        if (
            roster.Tutors.FirstOrDefault(IsSelected) is { } tutor
            && (tutor.UnlockTip.ActiveInHierarchy || tutor.UpTip.ActiveInHierarchy)
        )
        {
            foreach (var button in (TextButton[])[roster.BtnUnlock, roster.BtnUpgrade])
            {
                if (Sight.CanAfford(button))
                {
                    player.Tap(button, $"{button.Label.Value} tutor {tutor.TutorId}");
                    return true;
                }
            }
        }

        var waiting = roster.Tutors.FirstOrDefault(item =>
            !item.IsSelected
            && (item.UnlockTip.ActiveInHierarchy || item.UpTip.ActiveInHierarchy)
            && Sight.CanUse(item)
            && !m_Pressed.Contains(item)
        );
        if (waiting == null)
            return false;
        m_Pressed.Add(waiting);
        player.Tap(waiting, $"tutor {waiting.TutorId}");
        return true;

        static bool IsSelected(TutorRoleItem item) => item.IsSelected;
    }

    private bool TapFirst(Player player, IEnumerable<Button> buttons, string what)
    {
        if (
            buttons.FirstOrDefault(button =>
                button is not TextButton { Greyed: true } && Sight.CanUse(button) && !m_Pressed.Contains(button)
            )
            is not { } first
        )
            return false;
        m_Pressed.Add(first);
        player.Tap(first, what);
        return true;
    }
}

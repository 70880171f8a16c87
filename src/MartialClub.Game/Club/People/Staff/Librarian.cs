namespace MartialClub.Game;

/// <summary>He does his rounds before the library, under an arrow while the player can afford one of its books.</summary>
public sealed class Librarian : Trainer
{
    private readonly EntitySlot<ArrowEffect> m_Arrow = new();
    private Routine? m_Rounds;
    private bool m_ArrowShown;

    /// <summary>Walks his parent's points in a loop, beginning with the one at the index.</summary>
    public void MoveTo(int index, IReadOnlyList<Vector2> points)
    {
        m_Rounds?.Stop();
        m_Rounds = StartRoutine(WalkRounds(index, points));
    }

    public void UpdateArrowStatus()
    {
        double jade = SettingExtension.GetJadeCoin();
        bool affordable = Game.ClubInfo.Arenas.Exists(arena =>
            DRLibrary.Find(arena.Type, arena.Level + 1)?.Cost <= jade
        );
        if (affordable == m_ArrowShown)
            return;
        m_ArrowShown = affordable;
        if (affordable)
            ShowArrow();
        else if (m_Arrow.Entity is { } arrow)
            arrow.PlayAnimationHide();
        else
            m_Arrow.Hide();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<JadeCoinChangedEventArgs>((_, _) => UpdateArrowStatus());
        m_ArrowShown = false;
        UpdateArrowStatus();
    }

    private void ShowArrow() =>
        GameEntry.Entity.ShowEffectArrow(
            new ChildEntityData(m_Arrow.Renew(), Constant.Entity.EffectArrow, Id)
            {
                Position = new Vector2(0.3f, 0.75f),
                Scale = new Vector2(0.7f),
            }
        );

    private IEnumerator WalkRounds(int index, IReadOnlyList<Vector2> points)
    {
        PlayAnimationWalk();
        for (; ; index++)
            yield return StrollTo(points[index % points.Count]);
    }
}

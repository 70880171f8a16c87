using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Headless;

/// <summary>
/// A new player who taps only where the tutorial's hand points, or on its tip when it asks for a tap. What a step
/// needs of ordinary play (arenas, the next club) is granted when the step waits for it.
/// </summary>
public sealed class TutorialWalk(HeadlessGame game, bool doubleClicks = false, bool restartAtWaits = false)
{
    /// <summary>What the player does besides, when a step has begun and waits for him.</summary>
    public IReadOnlyDictionary<int, Action<HeadlessGame>> Besides { get; init; } =
        new Dictionary<int, Action<HeadlessGame>>();

    private const float WaitLimit = 240;
    private const float IdleSeconds = 1;
    private const int TapLimit = 100;

    private readonly HashSet<(int Step, int Wait)> m_Restarted = [];
    private readonly HashSet<int> m_Granted = [];
    private readonly HashSet<int> m_Besides = [];
    private int m_Step = -1;
    private int m_Wait;
    private int m_StepTaps;
    private Vector2? m_LastTap;

    public int Taps { get; private set; }

    public int Restarts => m_Restarted.Count;

    /// <summary>A wait of a step, counted from 1, at which the player quits and comes back after a while.</summary>
    public (int Step, int Wait, TimeSpan Away)? Leave { get; init; }

    /// <summary>The player has left and come back as <see cref="Leave"/> says.</summary>
    public bool HasLeft { get; private set; }

    /// <summary>Hears of each place that the player is asked to tap, with its step, before the tap.</summary>
    public Action<int, Vector2>? Asked { get; init; }

    /// <summary>Looks on after every frame or tap of the walk, with the saved step.</summary>
    public Action<int>? Watch { get; init; }

    public static readonly IReadOnlyDictionary<int, Action<HeadlessGame>> Needs = new Dictionary<
        int,
        Action<HeadlessGame>
    >
    {
        [GuideStep.TransformTrainee] = game => BuildArenas(game, 2),
        [GuideStep.Map] = game => BuildArenas(game, 3),
        [GuideStep.UnlockTutor] = game => MoveOn(game, 2),
        [GuideStep.Kick] = game => BuildArenas(game, 2),
        [GuideStep.ExclusiveArea] = game =>
        {
            MoveOn(game, 4);
            BuildArenas(game, 1);
        },
    };

    private static Guide Guide => Guide.Instance;

    /// <summary>Plays until the saved step has reached the goal and its script has ended.</summary>
    public void PlayTo(int goal)
    {
        for (float waited = 0; GetStepId() < goal || Guide.Guiding; Watch?.Invoke(GetStepId()))
        {
            if (GetStepId() != m_Step)
                (m_Step, m_Wait, m_StepTaps, waited) = (GetStepId(), 0, 0, 0);

            if (!m_Besides.Contains(m_Step) && Besides.TryGetValue(m_Step, out var besides) && IsIdle())
            {
                m_Besides.Add(m_Step);
                besides(game);
            }
            if (!m_Granted.Contains(m_Step) && Needs.TryGetValue(m_Step, out var need) && IsIdle())
            {
                m_Granted.Add(m_Step);
                need(game);
            }

            if (Target() is { } point)
            {
                m_Wait++;
                if (!HasLeft && Leave is var (step, wait, away) && (step, wait) == (m_Step, m_Wait))
                {
                    HasLeft = true;
                    game.ReturnToClub(away);
                    (m_Wait, waited) = (0, 0);
                    continue;
                }

                if (restartAtWaits && m_Restarted.Add((m_Step, m_Wait)))
                {
                    game.ReturnToClub();
                    (m_Wait, waited) = (0, 0);
                    continue;
                }

                if (++m_StepTaps > TapLimit)
                    throw new PlayException(
                        $"Tapping at {point} ({Input.HitTest(point)}) does not move step {GetStepId()} on. Open: {string.Join(", ", GameEntry.UI.OpenForms)}."
                    );
                Asked?.Invoke(m_Step, point);
                if (point == m_LastTap)
                    game.Run(IdleSeconds);
                (m_LastTap, Taps) = (point, Taps + 1);
                game.TapAt(point);
                if (doubleClicks)
                    game.TapAt(point);
                waited = 0;
                continue;
            }

            // The story and a pop-up left open are ordinary play: the player reads them and closes them.
            if (
                GameEntry.UI.GetUIForm<MainStoryForm>() is { IsOpen: true } story
                && HeadlessGame.CanReach(story.BtnSkip)
            )
                game.TapAt(HeadlessGame.PointOf(story.BtnSkip));
            else if (waited > IdleSeconds && AdventureWayOut() is { } wayOut)
                game.Tap(wayOut);
            else if (waited > IdleSeconds && (IsIdle() || IsHandCovered()) && LeftOpen() is { } close)
                game.Tap(close);
            else
                game.Frame();
            waited += HeadlessGame.FrameSeconds;
            if (waited > WaitLimit)
                throw new PlayException(
                    $"The tutorial stands still at step {GetStepId()}. Open: {string.Join(", ", GameEntry.UI.OpenForms)}."
                );
        }
    }

    /// <summary>Where the player is asked to tap, once the tip has been typed out.</summary>
    private static Vector2? Target()
    {
        var overlay = GameEntry.UI.GetUIForm<GuideForm>();
        if (overlay is { PanelGuide.ActiveInHierarchy: true } && overlay.TxtTip.Revealed < 1)
            return null;
        if (Guide.PointedAt is { } point && Input.HitTest(point) is { } hit && IsPointedAt(hit))
        {
            if (overlay is { PanelGuide.ActiveInHierarchy: true } && overlay.PanelGuide.WorldRect.Contains(point))
                throw new PlayException($"The tip covers what the hand points at, at step {GetStepId()}.");
            return point;
        }
        return overlay is { HasClickAction: true } ? overlay.TxtTip.WorldRect.Center : null;
    }

    /// <summary>Whether the pointer finds what the hand is on: a control of its form, or the club under the overlay.</summary>
    private static bool IsPointedAt(Node hit)
    {
        var form = Guide.ShownHand!.FindAbove<VellumForm>();
        return form is GuideForm ? hit.IsWithin(Stage.World) : hit.FindAbove<VellumForm>() == form;
    }

    private static Button? LeftOpen() =>
        GameEntry
            .UI.OpenForms.Reverse()
            .Select(form =>
                form switch
                {
                    BaseAnimateForm { IsAtRest: true } popUp => popUp.CloseButton,
                    CombineForm combine => combine.CloseButton,
                    MapForm map => map.BtnBack,
                    TutorUnlockForm welcome => welcome.ConfirmButton,
                    OfflineForm away => away.BtnClaim,
                    NewBookForm book => book.CloseButton,
                    NewGradeForm grade => grade.ConfirmButton,
                    _ => null,
                }
            )
            .FirstOrDefault(button => button != null && HeadlessGame.CanReach(button));

    /// <summary>The player watches an adventure to its end, and takes what it brings.</summary>
    private static Button? AdventureWayOut() =>
        GameEntry.UI.GetUIForm<AdventureForm>() is { } run
            ? new[] { run.BtnClaim, run.BtnBack }.FirstOrDefault(HeadlessGame.CanReach)
            : null;

    private static bool IsHandCovered() =>
        Guide.PointedAt is { } point && Input.HitTest(point) is { } hit && !IsPointedAt(hit) && hit is not GuideForm;

    private static bool IsIdle() =>
        GameController.Instance is { IsReady: true, GameScene: not null, GameForm: not null }
        && Guide.PointedAt == null
        && GameEntry.UI.GetUIForm<GuideForm>() is null or { HasClickAction: false, PanelGuide.Active: false };

    /// <summary>Builds in the first empty slots until the club has that many arenas, and waits for them.</summary>
    public static void BuildArenas(HeadlessGame game, int count)
    {
        var club = GameController.Instance.ClubInfo;
        var map = DRMap.Table[club.Id];
        for (int slot = club.Arenas.Count; slot < count; slot++)
        {
            var build = DRBuild.Table[map.ArenaIds[slot]];
            GameController.Instance.AddArena(ArenaInfo.Create(slot, build.Type));
            GameEntry.Event.Fire(game, BuildArenaEventArgs.Fill(slot, build));
        }
        game.RunUntil(
            () => game.Scene.Configs.TrainingAreas.All(area => area.Info == null || area.Arena is { Building: false }),
            120
        );
    }

    private static void MoveOn(HeadlessGame game, int mapId)
    {
        foreach (var form in GameEntry.UI.OpenForms.OfType<MapForm>().ToArray())
            form.Close();
        game.ChangeClub(mapId);
    }
}

using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>
/// The tutorial: one node that lives as long as the game. While the saved step is below the end it runs that step's
/// script, one at a time, lends it the pointing hands and saves each step reached.
/// </summary>
public sealed partial class Guide : Node, IUpdatable
{
    private const float CameraSpeed = 6;

    // An idle hand is kept out of sight, under the guide.
    private static readonly Vector2 s_Parking = new(9999, 9999);
    private static Guide? s_Instance;

    private readonly float m_CameraSpeed = CameraSpeed;
    private readonly Stack<PointingHand> m_AvailableGuideHands = new();
    private readonly HashSet<PointingHand> m_LentHands = [];
    private bool m_Guiding;
    private bool m_IgnoreSceneClick;
    private bool m_Abandoned;
    private int m_StepId = -1;

    static Guide() => Statics.OnReset(() => s_Instance = null);

    private Guide()
        : base(nameof(Guide)) => Position = s_Parking;

    public static Guide Instance
    {
        get
        {
            if (s_Instance == null)
                Stage.UI.Add(s_Instance = new Guide());
            return s_Instance;
        }
    }

    public static bool HasInstance => s_Instance != null;

    /// <summary>A step's script runs.</summary>
    public bool Guiding => m_Guiding;

    /// <summary>While true, the club's areas and plates take no taps.</summary>
    public bool IgnoreSceneClick => m_IgnoreSceneClick;

    /// <summary>The step of the running tutorial; -1 outside it.</summary>
    public int StepId => m_StepId;

    /// <summary>The overlay or a hand is up, so nothing else should open over the club.</summary>
    public bool IsBusy => m_LentHands.Count > 0 || m_Overlay is { IsOpen: true };

    /// <summary>Where the fingertip of the hand in sight points, on the screen; null when no hand is in sight.</summary>
    public Vector2? PointedAt => ShownHand?.Fingertip;

    /// <summary>The hand in sight, if any.</summary>
    public PointingHand? ShownHand => m_LentHands.FirstOrDefault(hand => hand.IsShown);

    private static string HandPath => AssetUtility.GetUIFormAsset(PointingHand.AssetName);

    public void OnEnter() => (m_StepId, m_Guiding) = (SettingExtension.GetStepId(), false);

    public void OnLeave()
    {
        StopAllRoutines();
        ReleaseStep();
        (m_Guiding, m_StepId) = (false, -1);
        while (m_AvailableGuideHands.TryPop(out var hand))
            hand.Destroy();
    }

    public void GoToNextStep()
    {
        m_StepId++;
        SettingExtension.SetStepId(m_StepId);
        GameEntry.MobileSDK.SendEvent_Guide(m_StepId);
        GameEntry.MobileSDK.SendGuideEvent(m_StepId);
    }

    public IEnumerator LoadGuideHandCor()
    {
        if (GameEntry.ResourceCache.HasCachedPrefab(HandPath))
            yield break;
        GameEntry.ResourceCache.LoadPrefab(HandPath, null);
        yield return Wait.Until(() => GameEntry.ResourceCache.HasCachedPrefab(HandPath));
    }

    /// <param name="position">On the screen, where the hand's fingertip goes.</param>
    public PointingHand GetAvailableGuideHand(Node parent, Vector2 position)
    {
        if (!m_AvailableGuideHands.TryPop(out var hand))
            hand = (PointingHand)GameEntry.ResourceCache.GetCachedPrefab(HandPath)!.Instantiate();
        (hand.Active, hand.Leads) = (true, true);
        hand.SetParent(parent);
        hand.Aim(position, intoClub: parent is GuideForm);
        // Above the overlay's mask, whichever form it hangs on.
        hand.SortingOrder = FormDepth.Guide + HandDepth;
        m_LentHands.Add(hand);
        return hand;
    }

    public void PushGuideHand(PointingHand? hand)
    {
        if (hand == null || !m_LentHands.Remove(hand))
            return;
        (hand.Active, hand.Leads) = (false, false);
        hand.SortingOrder = null;
        hand.SetParent(this);
        m_AvailableGuideHands.Push(hand);
    }

    public static Vector2 WorldToScreenPoint(Vector2 position) => Stage.Camera.WorldToScreen(position);

    public static Vector2 GetMoveCameraPosition(float x, float y) => new(x, y);

    public static Vector2 GetMoveCameraPosition(Vector2 position) => GetMoveCameraPosition(position.X, position.Y);

    void IUpdatable.Update()
    {
        if (m_Guiding && m_OverlayId != null && IsIntruded)
        {
            // Under the overlay it could not be closed: the step lets go, and begins again once it is gone.
            Log.Info($"A pop-up has come over step {m_StepId} of the tutorial, which begins again.");
            StopAllRoutines();
            ReleaseStep();
            m_Guiding = false;
        }

        if (m_Guiding)
            return;
        switch (m_StepId)
        {
            case GuideStep.UpgradeTreasure or GuideStep.ClaimTreasure or GuideStep.Robber:
                GoToNextStep();
                break;
            case >= GuideStep.CreateArena and < GuideStep.End:
                m_Guiding = true;
                StartRoutine(Run(StepCor(m_StepId)));
                break;
        }
    }

    private IEnumerator StepCor(int step) =>
        step switch
        {
            GuideStep.CreateArena => CreateArenaCor(),
            GuideStep.UpgradeArena => UpgradeArenaCor(),
            GuideStep.UpgradeReception => UpgradeReception(),
            GuideStep.UpgradeRecruit => UpgradeRecruitCor(),
            GuideStep.Task => TaskCor(),
            GuideStep.TransformTrainee => TransformTraineeCor(),
            GuideStep.TransformInnerTrainee => TransformInnerTraineeCor(),
            GuideStep.StartAdventure => StartAdventureCor(),
            GuideStep.Map => UnlockMapCor(),
            GuideStep.UnlockTutor => StepUnlockTutorCor(),
            GuideStep.Battle => StepBattleCor(),
            GuideStep.Exercise => StepExcerciseCor(),
            GuideStep.UpgradeTutor => StepUpgradeTutorCor(),
            GuideStep.Write => StepWriteCor(),
            GuideStep.Kick => StepKickCor(),
            GuideStep.Combine => StepCombineCor(),
            _ => Step11Cor(),
        };

    /// <summary>Runs a step's script, and afterwards takes back whatever it still holds.</summary>
    /// <remarks>The script's items are run from here, so that one that gives up ends the whole step.</remarks>
    private IEnumerator Run(IEnumerator step)
    {
        (m_Guiding, m_Abandoned) = (true, false);
        var items = new Stack<IEnumerator>([step]);
        while (items.Count > 0 && !m_Abandoned)
        {
            var item = items.Peek();
            if (!item.MoveNext())
                items.Pop();
            else if (item.Current is IEnumerator inner)
                items.Push(inner);
            else
                yield return item.Current;
        }

        ReleaseStep();
        m_Guiding = false;
    }
}

using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// The items that every step's script is made of. A step holds one overlay and one hand at a time.
public sealed partial class Guide
{
    private const int HandDepth = 50;
    private static readonly string s_MessagePath = AssetUtility.GetUIFormAsset(nameof(MessageForm));

    private readonly List<Action> m_Undo = [];
    private GuideForm? m_Overlay;
    private int? m_OverlayId;
    private PointingHand? m_Hand;

    private static GameController Game => GameController.Instance;

    private static KVCamera Camera => GameEntry.MoveCamera;

    private static GameForm Hud => Game.GameForm!;

    private static GameScene Scene => Game.GameScene!;

    private GuideForm Overlay =>
        m_Overlay ?? throw new InvalidOperationException("The tutorial's overlay is not open.");

    /// <summary>The club is on screen with its main screen, and nothing is loading over it.</summary>
    private static bool IsClubReady =>
        Game is { IsReady: true, IsAllTraineesLoaded: true, GameForm: not null, GameScene: not null }
        && !IsShownOrLoading(UIFormId.LoadingForm)
        && !IsShownOrLoading(UIFormId.MainStoryForm);

    /// <summary>
    /// No form is open or on its way but the club's own screens and the overlay: the overlay would cover any other
    /// for good.
    /// </summary>
    internal static bool IsFreeOfPopUps =>
        GameEntry.UI.OpenForms.All(form =>
            form is GameForm or SourceBarForm or MessageForm or TargetTipForm or GuideForm
        ) && GameEntry.UI.LoadingAssetNames.All(name => name == s_MessagePath);

    /// <summary>A pop-up that opens by itself, and may do so while a step runs.</summary>
    private static bool IsIntruded =>
        IsShownOrLoading(UIFormId.OfflineForm)
        || IsShownOrLoading(UIFormId.ThreeDayReward)
        || IsShownOrLoading(UIFormId.NewGradeForm);

    private static bool IsShownOrLoading(UIFormId form) =>
        GameEntry.UI.HasUIForm(form) || GameEntry.UI.IsLoadingUIForm(form);

    private static bool IsOpen(UIFormId form) => GameEntry.UI.HasUIForm(form);

    private static T? FormOf<T>(UIFormId form)
        where T : VellumForm => GameEntry.UI.GetUIForm(form) as T;

    /// <summary>Whether a slot of the club has an arena that is not finished, or a record whose arena has yet to show.</summary>
    private static bool IsBuilding() =>
        Scene.Configs.TrainingAreas.Any(area => area.Info != null && area.Arena is null or { Building: true });

    /// <summary>
    /// Every step begins here: once the main screen is there it trims the screen for the step, so that what the
    /// step hides is gone while a story plays before it; then it waits for the club, and for the step's own
    /// conditions.
    /// </summary>
    /// <remarks>
    /// Besides the story it waits for the loading curtain and for every saved trainee: behind the curtain the club is
    /// being left or not yet shown, and until the trainees are back the reception and the arenas let nobody move on,
    /// so a step's own trainee would stand where it was put.
    /// </remarks>
    private IEnumerator Begin(Func<bool>? until = null, bool ignoreSceneClick = true, Action? trim = null)
    {
        m_Guiding = true;
        if (ignoreSceneClick)
            m_IgnoreSceneClick = true;
        yield return Wait.Until(() => Game.GameForm != null);
        trim?.Invoke();
        yield return LoadGuideHandCor();
        yield return Wait.Until(() => IsClubReady && (until?.Invoke() ?? true));
    }

    private IEnumerator OpenOverlay()
    {
        while (m_Overlay is not { IsOpen: true })
        {
            yield return Wait.Until(() =>
                !IsShownOrLoading(UIFormId.GuideForm) && IsFreeOfPopUps && !IsShownOrLoading(UIFormId.MainStoryForm)
            );
            if ((m_OverlayId = GameEntry.UI.OpenUIForm(UIFormId.GuideForm)) is not { } serialId)
                continue;
            yield return Wait.Until(() => !GameEntry.UI.IsLoadingUIForm(serialId));
            m_Overlay = GameEntry.UI.GetUIForm(serialId) as GuideForm;
            // A pop-up that the player opened while the overlay was on its way would lie under it, out of reach.
            if (!IsFreeOfPopUps)
                CloseOverlay();
        }
    }

    /// <summary>Closes the overlay, or stops it on its way.</summary>
    private void CloseOverlay()
    {
        if (m_OverlayId is { } serialId)
            GameEntry.UI.CloseUIForm(serialId);
        (m_Overlay, m_OverlayId) = (null, null);
    }

    /// <summary>Rolls the tip open and types its first line.</summary>
    private IEnumerator ShowTip(GuidePosition position, string term, bool waitForShow = true)
    {
        Overlay.PlayAnimationGuideShow(position);
        if (waitForShow)
            yield return Overlay.WaitForGuideShowCompleted();
        yield return Overlay.ChangeTip(term);
    }

    /// <summary>A later line, with a stroke of the brush.</summary>
    private IEnumerator NextTip(string term, GuidePosition? moveTo = null)
    {
        if (moveTo is { } position)
            Overlay.MoveGuide(position);
        Overlay.ActivePanelGuide(true);
        Overlay.PlayAnimationBrush();
        yield return Overlay.ChangeTip(term);
    }

    /// <summary>The overlay takes every touch, and the first tap on it, from now on, goes on.</summary>
    /// <returns>The wait for that tap.</returns>
    private IEnumerator ListenForTap()
    {
        bool tapped = false;
        Overlay.SubscribeClickAction(() => tapped = true);
        return Tapped();

        IEnumerator Tapped()
        {
            yield return Wait.Until(() => tapped);
            Overlay.UnsubscribeClickAction();
        }
    }

    private IEnumerator MoveCamera(Vector2 target, float speedFactor = 1)
    {
        Camera.MoveTo(m_CameraSpeed * speedFactor, GetMoveCameraPosition(target));
        yield return Camera.WaitForManualMoveCompleted();
    }

    /// <summary>Cuts the hole over a part of the club, and waits for the form that a tap there opens.</summary>
    private IEnumerator PointAtArea(BaseArea area, UIFormId opens, Vector2? handAt = null)
    {
        Overlay.EnableMask(true);
        Camera.DisableGesture = true;
        Overlay.HitCollider(area);
        Lend(Overlay, WorldToScreenPoint(handAt ?? area.HandPoint));
        m_IgnoreSceneClick = false;
        yield return Wait.Until(() => IsOpen(opens));
        // The second click of a double click must not reach what the first has opened.
        Overlay.StopPassEvent();
        Camera.DisableGesture = false;
        ReturnHand();
        Overlay.EnableMask(false);
    }

    /// <summary>Cuts the hole over a control, hands at it, and waits until the condition holds.</summary>
    /// <param name="handAt">On the screen; by default just below and right of the control's middle.</param>
    /// <param name="dark">Darkens the screen around the hole until then: the form that the control opens is not.</param>
    /// <param name="tip">Typed once the hole and the hand are there, before the wait.</param>
    private IEnumerator PointAt(
        Node control,
        Func<bool> until,
        Vector2? handAt = null,
        bool dark = false,
        IEnumerator? tip = null
    )
    {
        if (!control.ActiveInHierarchy)
        {
            GiveUp($"'{control}' is not there to be tapped");
            yield break;
        }

        Overlay.EnableMask(dark);
        Overlay.HitRect(control);
        Lend(control.FindAbove<VellumForm>() ?? Overlay, handAt ?? BaseAnimateForm.HandPosition(control));
        if (tip != null)
            yield return tip;
        yield return Wait.Until(until);
        Overlay.StopPassEvent();
        ReturnHand();
        if (dark)
            Overlay.EnableMask(false);
    }

    /// <summary>Leaves one upgrade row and then the close button to the player, until the level has passed the goal.</summary>
    private IEnumerator RaiseLevel(BaseUpgradeForm form, UpgradeItem item, AttributeInfo attribute, int above)
    {
        int serialId = form.SerialId;
        form.EnableButtonsExcept(item, false);
        Lend(form, item.GetTouchPosition());
        yield return Wait.Until(() => attribute.Level > above);
        item.EnableButton(false);
        form.EnableCloseButton(true);
        MoveHand(form.GetCloseButtonPosition());
        yield return Wait.Until(() => GameEntry.UI.GetUIForm(serialId) == null);
        ReturnHand();
    }

    /// <summary>
    /// Waits for a pop-up to open and to come to rest, with its close button shut until the step opens it: closed
    /// half-way, the pop-up would leave the step waiting for it under the overlay.
    /// </summary>
    private IEnumerator Settle(BaseAnimateForm form)
    {
        form.EnableCloseButton(false);
        Lock(() => form.EnableCloseButton(true));
        yield return form.WaitForAnimationOpenCompleted();
    }

    private void Lend(Node parent, Vector2 position)
    {
        PushGuideHand(m_Hand);
        m_Hand = GetAvailableGuideHand(parent, position);
    }

    private void MoveHand(Vector2 position) => m_Hand?.Aim(position);

    private void ReturnHand()
    {
        PushGuideHand(m_Hand);
        m_Hand = null;
    }

    /// <summary>Keeps a way to undo what the step has locked, for its end or for leaving the tutorial.</summary>
    private void Lock(Action undo) => m_Undo.Add(undo);

    private void Unlock()
    {
        for (int i = m_Undo.Count - 1; i >= 0; i--)
            Log.Guard(m_Undo[i], static undo => undo());
        m_Undo.Clear();
    }

    /// <summary>The step has met what it cannot lead through: it lets go of everything and moves on.</summary>
    private void GiveUp(string reason, Action? unlock = null)
    {
        Log.Warning($"The tutorial passes over step {m_StepId}: {reason}.");
        m_Abandoned = true;
        ReleaseStep();
        if (Game.GameForm != null)
            unlock?.Invoke();
        GoToNextStep();
    }

    /// <summary>Takes back every hand, the overlay and the locks of the step, and gives the club back its taps.</summary>
    private void ReleaseStep()
    {
        m_Hand = null;
        foreach (var hand in m_LentHands.ToArray())
            PushGuideHand(hand);
        CloseOverlay();
        Unlock();
        m_IgnoreSceneClick = false;
        if (Camera is { } camera)
        {
            camera.DisableGesture = false;
            camera.FollowTarget(null);
        }
    }
}

namespace MartialClub.Tools;

/// <summary>What the player can see: open forms, and controls that a tap would reach.</summary>
public static class Sight
{
    /// <summary>Forms that stand on the club without asking for anything.</summary>
    private static bool IsBackground(UIFormLogic form) =>
        form is GameForm or SourceBarForm or MessageForm or TargetTipForm;

    public static GameForm? Hud => GameEntry.UI.GetUIForm<GameForm>();

    /// <summary>In the club, with nothing in front of its main screen.</summary>
    public static bool IsHome =>
        GameController.Instance is { IsReady: true, BusinessMode: not null }
        && Hud != null
        && GameEntry.UI.OpenForms.All(IsBackground);

    /// <summary>The forms in front of the main screen, the frontmost first.</summary>
    public static IEnumerable<UIFormLogic> Foreground =>
        GameEntry.UI.OpenForms.Reverse().Where(form => !IsBackground(form));

    public static T? Form<T>()
        where T : VellumForm => GameEntry.UI.GetUIForm<T>() is { IsOpen: true } form ? form : null;

    /// <summary>Shown, enabled and not covered.</summary>
    public static bool CanUse(Button? button) => button is { Interactable: true } && HeadlessGame.CanReach(button);

    /// <summary>Usable, and not greyed for want of money.</summary>
    public static bool CanAfford(TextButton? button) => CanUse(button) && !button!.Greyed;

    /// <summary>What a pointing hand's fingertip is on, if a hand is up and a tap would reach it.</summary>
    public static Node? PointedAt() =>
        Stage
            .UI.FindAll<PointingHand>()
            .Where(hand => hand.ActiveInHierarchy)
            .Select(hand => (Hand: hand, Hit: Input.HitTest(hand.WorldPosition - PointingHand.Offset)))
            .FirstOrDefault(pair => pair.Hit != null && IsPointedAt(pair.Hand, pair.Hit))
            .Hit;

    /// <summary>
    /// Whether the pointer finds what the hand means: the control that it hangs on, or, for a hand that only stands
    /// at a place, something of its own form or of the club under it. A hand whose form is covered means nothing.
    /// </summary>
    public static bool IsPointedAt(PointingHand hand, Node hit)
    {
        if (hit.IsWithin(hand))
            return false;
        if (hand.Parent is { } control && (control is Button || control.FindAbove<Button>() != null))
            return hit.IsWithin(control) || control.IsWithin(hit);
        var form = hand.FindAbove<VellumForm>();
        return hit.FindAbove<VellumForm>() == form || (form != null && hit.IsWithin(Stage.World));
    }

    /// <summary>What a price button in a row of upgrades or of arenas asks.</summary>
    public static double? PriceOf(PriceButton button) =>
        button.FindAbove<UpgradeItem>()?.Cost ?? button.FindAbove<BuildItem>()?.Build.Cost;

    public static double Coins => GameController.Instance.Coins;

    /// <summary>A pop-up at rest whose cross can be tapped.</summary>
    public static Button? CloseOf(UIFormLogic form) =>
        form is BaseAnimateForm { IsAtRest: true, CloseButton: var close } && CanUse(close) ? close : null;
}

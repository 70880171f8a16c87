namespace MartialClub.Tools;

/// <summary>What the player can see: open forms, and controls that a tap would reach.</summary>
public static class Sight
{
    /// <summary>Forms that stand on the club without asking for anything.</summary>
    private static bool IsBackground(UIFormLogic form) =>
        form is GameForm or SourceBarForm or MessageForm or TargetTipForm or GuideForm;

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

    /// <summary>Where the fingertips of the hands that are up point, with what a tap there would find.</summary>
    public static IEnumerable<(Vector2 Point, Node Hit)> Pointed() =>
        from hand in Stage.UI.FindAll<PointingHand>()
        where hand.IsShown
        let point = hand.Fingertip
        let hit = Input.HitTest(point)
        where hit != null && IsPointedAt(hand, hit)
        select (point, hit);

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
}

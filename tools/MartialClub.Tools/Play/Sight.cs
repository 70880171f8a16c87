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

    /// <summary>The control under a pointing hand that the player can tap, if any hand is up.</summary>
    public static Node? PointedAt() =>
        Stage
            .UI.FindAll<PointingHand>()
            .Where(hand => hand.ActiveInHierarchy && hand.Parent != null)
            .Select(hand => hand.Parent!)
            .FirstOrDefault(target => HeadlessGame.CanReach(target));

    /// <summary>What a price button in a row of upgrades or of arenas asks.</summary>
    public static double? PriceOf(PriceButton button) =>
        button.FindAbove<UpgradeItem>()?.Cost ?? button.FindAbove<BuildItem>()?.Build.Cost;

    public static double Coins => GameController.Instance.Coins;

    /// <summary>A pop-up at rest whose cross can be tapped.</summary>
    public static Button? CloseOf(UIFormLogic form) =>
        form is BaseAnimateForm { IsAtRest: true, CloseButton: var close } && CanUse(close) ? close : null;
}

namespace MartialClub.Game;

/// <summary>What lives outside the saved records and yet belongs to one account.</summary>
public static class AccountState
{
    /// <summary>
    /// Runs whenever the account changes, so that nothing of one player acts on the next. Any such state that outlives
    /// the game controller's leave gets a line here.
    /// </summary>
    public static void Drop()
    {
        GameEntry.Task.Clear();
        Utilities.DropAccountState();
        GameEntry.MoveCamera.FollowTarget(null);
        var controller = GameController.Instance;
        controller.InDoubleIncome = controller.InDoubleStudy = controller.InFastRegister = false;
    }
}

namespace MartialClub.Game;

public static class UserHelper
{
    /// <summary>The one way from the running game back to the login.</summary>
    public static void Logout()
    {
        Log.Info("Logout");

        // The game is left first: what it saves on leaving must still land under this user, and in the last push.
        GameController.Instance.Procedure?.BackToLogin();
        UserInfo.Inst.Logout();
    }
}

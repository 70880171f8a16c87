/*
 * Runs the requests behind the panel: sign-up, log-in and the age check. Register and Login share
 * SignIn, which checks the input, calls the cloud and stores the user; CheckAuth queries the white
 * list and turns to the publisher when that does not settle the matter. IsOperating guards all
 * three, set before a request and released just before the caller's callback.
 */
namespace MartialClub.Game;

public sealed partial class LoginPanel
{
    private const int MinIdentityLength = 10;

    /// <summary>A request is under way. The buttons are grey, and a second one is not started.</summary>
    public bool IsOperating
    {
        // Greying the buttons is not enough: Enter in a password or identity field raises the same
        // request events, so SignIn and CheckAuth test this flag as well.
        get;
        private set
        {
            field = value;
            foreach (var button in (TextButton[])[LoginRegisterBtn, LoginLoginBtn, AuthConfirmBtn, AuthCancelBtn])
                button.SetEnabled(!value);
        }
    }

    public static bool HasSpecialChar(string text) =>
        text.Any(letter => !char.IsAsciiLetterOrDigit(letter) && letter is not ('@' or '.'));

    /// <summary>
    /// True for an empty string, so CheckAuthInput tests the length too.
    /// </summary>
    public static bool OnlyNumAndChar(string text) => text.All(char.IsAsciiLetterOrDigit);

    /// <summary>Does not call back when it rejects the input itself, or while it is busy.</summary>
    public void Register(Action<bool> callback) =>
        SignIn(GameEntry.Cloud.SignUp, callback, Constant.Language.Register_Success);

    /// <inheritdoc cref="Register"/>
    public void Login(Action<bool> callback) => SignIn(GameEntry.Cloud.LogIn, callback);

    /// <summary>Asks the white list, then the publisher. Does not call back while it is busy.</summary>
    public void CheckAuth(Action<bool> callback)
    {
        if (IsOperating)
            return;
        // Unlike SignIn, this reports rejected input through the callback and shows no message
        // itself; the caller does the telling.
        if (!CheckAuthInput())
        {
            callback(false);
            return;
        }

        IsOperating = true;
        // Copied now, because the fields can change before the query answers, and the name is
        // compared only then.
        var (name, number) = (AuthNameInput.Value, AuthIdInput.Value);
        GameEntry.Cloud.Query("WhiteInfo", "identity", number, rows => CheckWhiteList(rows, name, number, Finish));

        void Finish(bool passed)
        {
            IsOperating = false;
            callback(passed);
        }
    }

    /// <summary>
    /// No rows object means failure, without asking the publisher. An empty list, or a first row
    /// that carries a different name, goes on to the publisher. A first row with the same name or
    /// none settles it: its age is stored, and a row without an age fails.
    /// </summary>
    private static void CheckWhiteList(IReadOnlyList<CloudObject>? rows, string name, string number, Action<bool> done)
    {
        if (rows == null)
            done(false);
        else if (rows is not [var row, ..] || (row["name"] is { Length: > 0 } listed && listed != name))
            GameEntry.Sdk.CheckRealName(name, number, done);
        else
            done(row.GetInt("age") is { } age && Succeeds(() => Player.SetAge(age)));
    }

    /// <summary>An unexpected error becomes a failure, so that the panel is never left locked.</summary>
    private static bool Succeeds(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    /// <param name="welcomeTerm">Told once signed in, before the buttons wake and the caller hears.</param>
    private void SignIn(
        Action<string, string, Action<CloudUser?>> request,
        Action<bool> callback,
        string? welcomeTerm = null
    )
    {
        if (IsOperating || !CheckLoginInput())
            return;
        IsOperating = true;
        request(
            LoginNameInput.Value,
            LoginPasswordInput.Value,
            user =>
            {
                // SetUser runs only for a user that came back; if it throws, the sign-in counts as
                // failed.
                bool signedIn = user != null && Succeeds(() => UserInfo.Inst.SetUser(user));
                if (signedIn && welcomeTerm != null)
                    GameEntry.UI.ShowMessageForm(welcomeTerm);
                IsOperating = false;
                callback(signedIn);
            }
        );
    }

    /// <summary>
    /// Shows only the first complaint, with blanks tested before characters. Name and password obey
    /// the same rule: "ann.1" passes, while "ann_1" and "ann 1" do not.
    /// </summary>
    private bool CheckLoginInput()
    {
        var (name, password) = (LoginNameInput.Value, LoginPasswordInput.Value);
        string? complaint =
            string.IsNullOrWhiteSpace(name) ? Constant.Language.Register_UserNameRequire
            : string.IsNullOrWhiteSpace(password) ? Constant.Language.Register_UserPasswordRequire
            : HasSpecialChar(name) ? Constant.Language.Register_UserNameError
            : HasSpecialChar(password) ? Constant.Language.Register_UserPasswordError
            : null;
        if (complaint != null)
            GameEntry.UI.ShowMessageForm(complaint);
        return complaint == null;
    }

    private bool CheckAuthInput() =>
        !string.IsNullOrWhiteSpace(AuthNameInput.Value)
        && AuthIdInput.Value.Length >= MinIdentityLength
        && OnlyNumAndChar(AuthIdInput.Value);
}

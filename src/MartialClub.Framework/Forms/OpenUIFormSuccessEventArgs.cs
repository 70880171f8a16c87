/*
 * Tells listeners which form was opened and with what user data; UIComponent fires it after OnOpen
 * and the layout update.
 */
namespace MartialClub.Framework;

public sealed class OpenUIFormSuccessEventArgs : GameEvent<OpenUIFormSuccessEventArgs>
{
    public UIFormLogic UIForm { get; private set; } = null!;
    public object? UserData { get; private set; }

    public static OpenUIFormSuccessEventArgs Fill(UIFormLogic form, object? userData)
    {
        var e = Acquire();
        (e.UIForm, e.UserData) = (form, userData);
        return e;
    }
}

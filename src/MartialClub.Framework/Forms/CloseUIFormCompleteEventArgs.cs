/*
 * Tells listeners which form has closed; UIComponent fires it once the form is back in its pool.
 */
namespace MartialClub.Framework;

public sealed class CloseUIFormCompleteEventArgs : GameEvent<CloseUIFormCompleteEventArgs>
{
    public UIFormLogic UIForm { get; private set; } = null!;

    public static CloseUIFormCompleteEventArgs Fill(UIFormLogic form)
    {
        var e = Acquire();
        e.UIForm = form;
        return e;
    }
}

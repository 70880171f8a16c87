/*
 * Tells handlers which entity was shown and with what data, using a pooled instance that Fill sets
 * and delivery releases.
 */
namespace MartialClub.Framework;

public sealed class ShowEntitySuccessEventArgs : GameEvent<ShowEntitySuccessEventArgs>
{
    public EntityLogic Entity { get; private set; } = null!;
    public object? UserData { get; private set; }

    public static ShowEntitySuccessEventArgs Fill(EntityLogic entity, object? userData)
    {
        var e = Acquire();
        (e.Entity, e.UserData) = (entity, userData);
        return e;
    }
}

/*
 * Carries a kind and a number of converted trainees to listeners such as the inner yard, which
 * skips other kinds.
 */
namespace MartialClub.Game;

/// <summary>Trainees have been converted into a kind.</summary>
public sealed class ConvertTraineeEventArgs : GameEvent<ConvertTraineeEventArgs>
{
    public AdventureType Type { get; private set; }

    public int Count { get; private set; }

    public static ConvertTraineeEventArgs Fill(AdventureType type, int count)
    {
        var e = Acquire();
        (e.Type, e.Count) = (type, count);
        return e;
    }
}

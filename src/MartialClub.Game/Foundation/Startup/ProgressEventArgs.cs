/*
 * Carries a current and a total to the splash form, whose bar shows their quotient: Fill(3, 4)
 * gives 75%.
 */
namespace MartialClub.Game;

/// <summary>One step of the start-up loading bar.</summary>
public sealed class ProgressEventArgs : GameEvent<ProgressEventArgs>
{
    public float Current { get; private set; }
    public float Total { get; private set; }

    public static ProgressEventArgs Fill(float current, float total)
    {
        var e = Acquire();
        (e.Current, e.Total) = (current, total);
        return e;
    }
}

namespace MartialClub.Engine;

/// <summary>
/// Puts every mutable static back at shutdown, so that one process can quit and start the game again.
/// A class with such state enlists from its static constructor.
/// </summary>
public static class Statics
{
    private static readonly List<Action> s_Resets = [];

    public static void OnReset(Action reset) => s_Resets.Add(reset);

    public static void Reset()
    {
        // By index: a reset may touch a class for the first time, which enlists it.
        for (int i = 0; i < s_Resets.Count; i++)
            s_Resets[i]();
    }
}

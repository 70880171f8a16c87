namespace MartialClub.Engine;

/// <summary>Holds the current grid and answers the requests of <see cref="PathRequester"/>s in a later frame.</summary>
public static class PathService
{
    /// <summary>A crowd that sets off together is spread over a few frames.</summary>
    private const int AnswersPerFrame = 16;

    private static readonly List<PathRequester> s_Waiting = [];

    static PathService() =>
        Statics.OnReset(() =>
        {
            Grid = null;
            s_Waiting.Clear();
        });

    /// <summary>Without a grid every way is straight.</summary>
    public static PathGrid? Grid { get; set; }

    public static void Update()
    {
        for (int i = 0; i < AnswersPerFrame && s_Waiting.Count > 0 && s_Waiting[0].RequestFrame < Time.Frame; i++)
        {
            PathRequester requester = s_Waiting[0];
            s_Waiting.RemoveAt(0);
            requester.Answer(Grid);
        }
    }

    internal static void Add(PathRequester requester) => s_Waiting.Add(requester);

    internal static void Remove(PathRequester requester) => s_Waiting.Remove(requester);
}

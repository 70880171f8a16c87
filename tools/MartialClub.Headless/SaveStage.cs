namespace MartialClub.Headless;

/// <summary>How far the player of a <see cref="LivedIn"/> save has come. The tutorial is behind him in all of them.</summary>
public enum SaveStage
{
    /// <summary>Club 1 with nothing built.</summary>
    Fresh,

    /// <summary>Club 1 with three of its four arenas, two counters and a few inner trainees.</summary>
    Early,

    /// <summary>Club 2 with five of its six arenas, four tutors, books, and a chapter of battles won.</summary>
    Middle,

    /// <summary>Club 4 fully built and every tutor hired; the last battles and the last adventure map are left.</summary>
    Late,
}

namespace MartialClub.Game;

/// <summary>The colour of a button, by what it does.</summary>
public enum Tone
{
    /// <summary>The one main action.</summary>
    Go,

    /// <summary>A bonus, such as an advert's.</summary>
    Gold,

    /// <summary>A second choice.</summary>
    Plain,

    /// <summary>Leaving or giving up.</summary>
    Danger,
}

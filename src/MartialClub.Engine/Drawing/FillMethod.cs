namespace MartialClub.Engine;

public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

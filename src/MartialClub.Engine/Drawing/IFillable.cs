namespace MartialClub.Engine;

public interface IFillable
{
    /// <summary>From 0 to 1; values outside are clamped.</summary>
    float FillAmount { get; set; }
}

namespace MartialClub.Framework;

public sealed class BaseComponent
{
    /// <summary>The frames a second that the host aims at.</summary>
    public int FrameRate { get; set; }

    public float GameSpeed
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(value, 0);
    }

    public void ResetNormalGameSpeed() => GameSpeed = 1;
}

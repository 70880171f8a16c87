namespace MartialClub.Game;

/// <summary>The face in a speech bubble.</summary>
public enum Emotion
{
    None = 0,
    Disappoint = 1,
    Angry = 2,
    Excite = 3,
}

namespace MartialClub.Game;

/// <summary>What the publisher SDK needs of the game that it lives in.</summary>
public interface ISdkHost
{
    OnlineSettings Settings { get; }

    WebRequestComponent Web { get; }

    string Version { get; }

    string Package { get; }

    /// <summary>Runs the action after that much game time.</summary>
    void Delay(float seconds, Action action);
}

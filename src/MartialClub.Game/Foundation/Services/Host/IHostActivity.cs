namespace MartialClub.Game;

/// <summary>An application that contains the game and takes its calls by method name.</summary>
public interface IHostActivity
{
    void Call(string method, params object[] arguments);
}

namespace MartialClub.Game;

/// <summary>The game's named constants, in groups.</summary>
public static partial class Constant
{
    /// <summary>The game's application id with the publisher.</summary>
    public const int QuarNet_AppID = 100001;

    public const string QuarNet_Channel = "";
}

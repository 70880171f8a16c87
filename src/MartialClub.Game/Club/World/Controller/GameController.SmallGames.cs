namespace MartialClub.Game;

public sealed partial class GameController
{
    /// <summary>Starts a raid (1) or a challenge (2) at once, where it could start by itself.</summary>
    public void FireSmallGame(int type) => BusinessMode?.FireSmallGame(type);

    /// <summary>Brings the tutorial's challenger, whatever the club has built.</summary>
    /// <remarks>The raid has no such call: nothing would call it, as the tutorial passes its raid step at once.</remarks>
    public void ShowKickForGuide() => BusinessMode?.ShowKickForGuide();
}

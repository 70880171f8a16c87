namespace MartialClub.Game;

/// <summary>The part of the splash scene in which the player signs in.</summary>
public sealed partial class LoginPanel : GameNode
{
    public LoginPanel() => this.Stretched().Hidden();

    public void ShowLoading() => Active = true;
}

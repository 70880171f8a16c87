namespace MartialClub.Game;

public sealed partial class GameController
{
    /// <summary>The current club's coins.</summary>
    public double Coins => SettingExtension.GetCoinCount(ClubInfo.Id);

    /// <summary>Pays a price in coins. When they fall short nothing is paid, and the player is offered the remedy.</summary>
    public bool TrySpendCoins(double cost)
    {
        bool enough = Coins >= cost;
        if (enough)
            AddCoin(-cost);
        else if (AbleToShowAdRemedy())
            GameEntry.UI.OpenUIForm(UIFormId.RemedyForm);
        else
            GameEntry.UI.ShowMessageForm("Tips_NoMoney");
        return enough;
    }
}

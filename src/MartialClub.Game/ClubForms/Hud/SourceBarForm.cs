/*
 * Copies the club's coins and the player's jade from the settings into their two labels when the
 * form opens and again whenever an update method is called, and opens the game info form from its
 * button.
 */
namespace MartialClub.Game;

/// <summary>The club's coins and the player's jade, shown in every mode.</summary>
public sealed partial class SourceBarForm : VellumForm
{
    public void UpdateCoin() =>
        TxtCoin.Value = Utilities.FormatFloatValue(SettingExtension.GetCoinCount(GameController.Instance.ClubInfo.Id));

    public void UpdateJadeCoin() => TxtJadeCoin.Value = Utilities.FormatFloatValue(SettingExtension.GetJadeCoin());

    protected override void OnInit() => InfoButton.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.GameInfoForm);

    protected override void OnOpen(object? userData)
    {
        UpdateCoin();
        UpdateJadeCoin();
    }
}

namespace MartialClub.Game;

/// <summary>The coins and the jade, at the top of the screen.</summary>
public sealed partial class SourceBarForm : VellumForm
{
    public SourceBarForm() =>
        Add(
            TxtCoin = new Text(Styles.Button).Sized(300, 80).At(Anchor.TopLeft, 60, -40),
            TxtJadeCoin = new Text(Styles.Button).Sized(300, 80).At(Anchor.TopLeft, 420, -40)
        );

    public Text TxtCoin { get; }
    public Text TxtJadeCoin { get; }

    public void UpdateCoin() =>
        TxtCoin.Value = Utilities.FormatFloatValue(SettingExtension.GetCoinCount(SettingExtension.GetCurrentClubId()));

    public void UpdateJadeCoin() => TxtJadeCoin.Value = Utilities.FormatFloatValue(SettingExtension.GetJadeCoin());

    protected override void OnOpen(object? userData)
    {
        UpdateCoin();
        UpdateJadeCoin();
    }
}

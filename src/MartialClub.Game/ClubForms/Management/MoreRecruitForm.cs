/*
 * Fills in the shared OfferForm for the trainee offer: the ad type, title, picture and text go to
 * the base constructor, and the free flag is kept in the settings. Grant draws a number of
 * trainees and sends a car entity carrying them into the scene. The picture and text helpers are
 * static because they run as constructor arguments, before the instance can be used.
 */
namespace MartialClub.Game;

/// <summary>Offers a carriage full of trainees.</summary>
public sealed class MoreRecruitForm()
    : OfferForm(AdType.MoreRecruit, "Offer_MoreRecruit_Title", Picture(), Description())
{
    protected override bool IsFree
    {
        get => SettingExtension.IsMoreRecruitFree();
        set => SettingExtension.SetIsMoreRecruitFree(value);
    }

    protected override void Grant()
    {
        // Drawn from the same parameter that Description prints, so the range promised in the text
        // follows the range granted.
        int count = Chance.Range(Param.InstantStudent_Recuit.Min, Param.InstantStudent_Recuit.Max);
        var spawn = GameController.Instance.GameScene!.Configs.CarSpawnPosition;
        GameEntry.Entity.ShowCar(
            new CarData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.Car, count)
            {
                Position = spawn.WorldPosition,
            }
        );
        GameEntry.UI.ShowMessageForm("Tips_InstantStudent");
    }

    private static Node Picture() => Kit.Row(20, Kit.Icon("Hud_Carriage", 320), Kit.Icon("Icon_Places", 220));

    private static Text Description()
    {
        var text = Kit.Label("Offer_MoreRecruit_Desc", Styles.Body, 800, 110);
        text.SetParamaterValueInt1Int2(Param.InstantStudent_Recuit.Min, Param.InstantStudent_Recuit.Max);
        return text;
    }
}

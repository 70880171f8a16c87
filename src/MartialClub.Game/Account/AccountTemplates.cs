/*
 * Registers the account screens' form classes with Templates, four under an asset name from
 * Constant.UIAsset and SettingForm without one.
 */
namespace MartialClub.Game;

internal static class AccountTemplates
{
    public static void Register()
    {
        Templates.Form<AgreementGuideForm>(Constant.UIAsset.AgreementGuide);
        Templates.Form<AgreementForm>(Constant.UIAsset.Aggrement);
        Templates.Form<CommonConfirmForm>(Constant.UIAsset.CommonConfirm);
        Templates.Form<FeedBackForm>(Constant.UIAsset.FeedBack);
        Templates.Form<SettingForm>();
    }
}

/*
 * Offers the double-study boost through BoostOfferForm, with a picture of trainees in a sped-up
 * clip beside a times-two sign. The close button also hides the boost's item, after the base has
 * handled the press.
 */
namespace MartialClub.Game;

public sealed class DoubleStudyForm()
    : BoostOfferForm(AdType.DoubleStudy, "Offer_DoubleStudy", Picture(), Param.DoubleStudy_Time, "Tips_DoubleStudy")
{
    protected override bool IsFree
    {
        get => SettingExtension.IsDoubleStudyFree();
        set => SettingExtension.SetIsDoubleStudyFree(value);
    }

    protected override void StartBoost() => GameController.Instance.StartDoubleStudy();

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameController.Instance.HideDoubleStudyItem();
    }

    private static Node Picture()
    {
        string clip = Constant.AnimationName.AnimationMu[0];
        var pupils = DRRole.Table.Where(role => role.Type == DRRole.RoleType.Trainee).Take(3);
        var stage = new Node().With(Kit.Times(2).At(310, 110));
        foreach (var (place, role) in pupils.Index())
        {
            // Places run from 0, so three pupils stand at x -210, -20 and 170; a table with fewer
            // trainees leaves the right end empty.
            var pupil = Figures.Picture(role, 2, clip).At(190 * place - 210, -130);
            pupil.Player.SetSpeed(clip, 2);
            stage.Add(pupil);
        }

        return stage;
    }
}

/*
 * Offers the fast-registration boost through BoostOfferForm, with a picture of a receptionist and
 * a line of up to three walking trainees. The close button also hides the boost's item, once the
 * base has handled the press.
 */
namespace MartialClub.Game;

public sealed class FastRegisterForm()
    : BoostOfferForm(
        AdType.FastRegister,
        "Offer_FastRegister",
        Picture(),
        Param.InstantReception_Time,
        "Tips_RecuitSpeed"
    )
{
    protected override bool IsFree
    {
        get => SettingExtension.IsFastReceptionFree();
        set => SettingExtension.SetIsFastReceptionFree(value);
    }

    protected override void StartBoost() => GameController.Instance.StartFastRegister();

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameController.Instance.HideFastRegisteredItem();
    }

    private static Node Picture()
    {
        var stage = new Node().With(
            Figures.Picture(DRRole.First(DRRole.RoleType.Reception), 1.9f).At(-230, -130).Scaled(-1, 1)
        );
        foreach (var (place, role) in DRRole.Table.Where(role => role.Type == DRRole.RoleType.Trainee).Take(3).Index())
        {
            // The line starts to the right of the receptionist, who stands at x -230: places 0, 1
            // and 2 give -30, 120 and 270.
            var pupil = Figures.Picture(role, 1.8f, Constant.AnimationName.AnimationWalk).At(150 * place - 30, -130);
            pupil.Player.SetSpeed(Constant.AnimationName.AnimationWalk, 1.8f);
            stage.Add(pupil);
        }

        return stage;
    }
}

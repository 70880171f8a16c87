namespace MartialClub.Game;

/// <summary>The mentor's dais. A tap opens his form, unless the tutorial is too young for that.</summary>
public sealed class MentorPlate(float width, float height) : BaseArea(width, height)
{
    public BaseArena? Arena { get; set; }

    protected override void OnClick()
    {
        // As at the slot, an arena under construction opens no form.
        if (Arena is { Building: false } && SettingExtension.GetStepId() > Constant.Configs.GuideStep.Task)
            Arena.MentorPlateClicked();
    }
}

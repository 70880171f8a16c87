namespace MartialClub.Game;

/// <summary>The curator's dais. A tap opens his form, unless the tutorial is too young for that.</summary>
public sealed class CuratorPlate(float width, float height) : BaseArea(width, height)
{
    protected override void OnClick()
    {
        if (
            SettingExtension.GetStepId()
            is > Constant.Configs.GuideStep.Task
                and not Constant.Configs.GuideStep.TransformInnerTrainee
        )
            Scene.OnCuratorPlateClicked();
    }
}

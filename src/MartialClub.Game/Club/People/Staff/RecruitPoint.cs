namespace MartialClub.Game;

/// <summary>The recruiter's stand. A tap opens the recruiting form.</summary>
public sealed class RecruitPoint(float width, float height) : BaseArea(width, height)
{
    protected override void OnClick() =>
        GameEntry.UI.OpenUIForm(UIFormId.RecruitUpgradeForm, new UpgradeFormData(DRUpgradeUI.UpgradeType.Recruit));
}

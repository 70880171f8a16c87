/*
 * Plugs the double-study boost into CountDownItem, which does the counting and calls back here to
 * save and to switch the boost.
 */
namespace MartialClub.Game;

/// <summary>Halves the time of every lesson.</summary>
public sealed class DoubleStudyItem() : CountDownItem("Hud_DoubleStudy", "Hud_DoubleStudy", UIFormId.DoubleStudyForm)
{
    public override float TotalSeconds => Param.DoubleStudy_Time * 60;

    /// <summary>
    /// Written at each step of the count; OnShow resumes from it only when it is above 0.
    /// </summary>
    protected override float SavedSeconds
    {
        get => SettingExtension.GetDoubleStudyDuration();
        set => SettingExtension.SetDoubleStudyDuration(value);
    }

    protected override void Apply(bool active)
    {
        GameController.Instance.InDoubleStudy = active;
        GameEntry.Event.Fire(this, DoubleStudyEventArgs.Fill(active));
    }
}

/*
 * Supplies what CountDownItem needs to run the double-income boost: its length, its saved seconds
 * and what changes when it starts or stops.
 */
namespace MartialClub.Game;

/// <summary>Doubles what registrations and lessons pay.</summary>
public sealed class DoubleIncomeItem()
    : CountDownItem("Hud_DoubleIncome", "Hud_DoubleIncome", UIFormId.DoubleIncomeForm)
{
    public override float TotalSeconds => Param.DoubleIncome_Time * 60;

    protected override float SavedSeconds
    {
        get => SettingExtension.GetDoubleIncomeDuration();
        set => SettingExtension.SetDoubleIncomeDuration(value);
    }

    protected override void Apply(bool active)
    {
        // Set before the event, so that a listener finds the new state.
        GameController.Instance.InDoubleIncome = active;
        GameEntry.Event.Fire(this, DoubleIncomeEventArgs.Fill(active));
    }
}

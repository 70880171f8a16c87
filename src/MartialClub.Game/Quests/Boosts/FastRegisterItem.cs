/*
 * Lends CountDownItem the length, the saved seconds and the switch of the fast-registration boost.
 */
namespace MartialClub.Game;

/// <summary>Makes registration take no time.</summary>
public sealed class FastRegisterItem()
    : CountDownItem("Hud_FastRegister", "Hud_FastRegister", UIFormId.FastRegisterForm)
{
    /// <summary>
    /// The parameter is in minutes and the count in seconds: 5 would give 300.
    /// </summary>
    public override float TotalSeconds => Param.InstantReception_Time * 60;

    protected override float SavedSeconds
    {
        get => SettingExtension.GetFastRegisterDuration();
        set => SettingExtension.SetFastRegisterDuration(value);
    }

    protected override void Apply(bool active)
    {
        GameController.Instance.InFastRegister = active;
        GameEntry.Event.Fire(this, FastReceptionEventArgs.Fill(active));
    }
}

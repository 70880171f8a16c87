namespace MartialClub.Game;

/// <summary>Three chests of jade, which open with the day's count of rewarded adverts.</summary>
public sealed partial class AdAccumulateForm : BaseAnimateForm
{
    private static readonly int[] s_Targets = [3, 5, 10];

    private static IEnumerable<int> Indexes => Enumerable.Range(0, s_Targets.Length);

    /// <summary>Whether a chest is reached and not yet taken.</summary>
    public static bool CanTake(int chest) =>
        SettingExtension.GetTodayAdCount() >= s_Targets[chest] && !SettingExtension.GetTodayAdAccumulateRewarded(chest);

    protected override void OnInit()
    {
        base.OnInit();
        ClaimButton.Clicked += () => Claim(Indexes);
        foreach (int index in Indexes)
            Chests[index].Clicked += () => Claim([index]);
    }

    protected override void OnOpen(object? userData)
    {
        Refresh();
        AnimateOpen();
    }

    private void Claim(IEnumerable<int> chests)
    {
        int jade = 0;
        foreach (int index in chests.Where(CanTake))
        {
            SettingExtension.SetTodayAdAccumulateRewarded(index, true);
            Chests[index].Sparkles.Play();
            jade += Param.Adv_AccuJade[index];
        }

        if (jade > 0)
            GameController.Instance.AddJadeCoin(jade, JadeSource.AdTally, showTip: true);
        Refresh();
    }

    private void Refresh()
    {
        m_Slider.Show(Math.Min(SettingExtension.GetTodayAdCount(), s_Targets[^1]), s_Targets[^1]);
        foreach (int index in Indexes)
            Chests[index].Show(taken: SettingExtension.GetTodayAdAccumulateRewarded(index), ready: CanTake(index));

        m_RewardedPanel.Active = Indexes.All(SettingExtension.GetTodayAdAccumulateRewarded);
        m_RewardPanel.Active = ClaimButton.Active = !m_RewardedPanel.Active;
        ClaimButton.SetEnabled(Indexes.Any(CanTake));
    }
}

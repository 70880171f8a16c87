namespace MartialClub.Game;

/// <summary>Three chests of jade, which open with the day's count of rewarded adverts.</summary>
public sealed partial class AdAccumulateForm : BaseAnimateForm
{
    private static readonly int[] s_Targets = [3, 5, 10];

    private static IEnumerable<int> Indexes => Enumerable.Range(0, s_Targets.Length);

    /// <summary>Whether a chest is reached and not yet taken.</summary>
    public static bool CanTake(int chest) =>
        SettingExtension.GetTodayAdCount() >= s_Targets[chest] && !SettingExtension.GetTodayAdAccumulateRewarded(chest);

    /// <summary>Asked in every frame by the main screen's badge, so it walks the chests without allocating.</summary>
    public static bool AnyToTake
    {
        get
        {
            for (int chest = 0; chest < s_Targets.Length; chest++)
            {
                if (CanTake(chest))
                    return true;
            }
            return false;
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Opening them all is told by the jade notice alone.
        ClaimButton.Silent = true;
        ClaimButton.Clicked += ClaimAll;
        foreach (int index in Indexes)
            Chests[index].Clicked += () => Claim(index);
    }

    protected override void OnOpen(object? userData)
    {
        Refresh();
        AnimateOpen();
    }

    private void Claim(int chest)
    {
        // A second tap in the same frame finds it taken.
        if (!CanTake(chest))
            return;
        Chests[chest].Take();
        GameController.Instance.AddJadeCoin(Param.Adv_AccuJade[chest], JadeSource.AdTally, showTip: true);
        SettingExtension.SetTodayAdAccumulateRewarded(chest, true);
        ShowPanels(anyLeft: !AllTaken);
    }

    private void ClaimAll()
    {
        int jade = 0;
        var taken = Indexes.Where(CanTake).ToList();
        foreach (int index in taken)
        {
            SettingExtension.SetTodayAdAccumulateRewarded(index, true);
            jade += Param.Adv_AccuJade[index];
        }

        if (jade > 0)
            GameController.Instance.AddJadeCoin(jade, JadeSource.AdTally, showTip: true);
        Refresh();
        // A claim that took the last chests still shows the claim: the finished panel comes with the next press.
        ShowPanels(anyLeft: taken.Count > 0 || SettingExtension.GetTodayAdCount() < s_Targets[^1]);
    }

    private static bool AllTaken => Indexes.All(SettingExtension.GetTodayAdAccumulateRewarded);

    private void Refresh()
    {
        m_Slider.Show(Math.Min(SettingExtension.GetTodayAdCount(), s_Targets[^1]), s_Targets[^1]);
        foreach (int index in Indexes)
            Chests[index].Show(taken: SettingExtension.GetTodayAdAccumulateRewarded(index), ready: CanTake(index));
        ShowPanels(anyLeft: !AllTaken);
    }

    private void ShowPanels(bool anyLeft)
    {
        RewardedPanel.Active = !anyLeft;
        RewardPanel.Active = ClaimButton.Active = anyLeft;
    }
}

namespace MartialClub.Game;

// The bar towards the next milestone of the fee, and the decoration that is won there.
public sealed partial class ExerciseUpgradeForm
{
    /// <summary>The milestone that the bar leads to; null past the last one.</summary>
    private DRImprove? m_Improve;
    private DRDecorate? m_Decoration;

    /// <summary>A milestone is reached, and the player has yet to open and confirm its treasure.</summary>
    public bool IsMilestonePending => m_PanelUnlock.Active;

    private int IncomeLevel => m_Arena.GetLevel(Constant.Configs.ArenaAttribute.TeachingIncome);

    private static void PlayTreasureSound() => GameEntry.Sound.PlaySound(Constant.Sound.ArenaUpgradeTreasure);

    private static void Vibrate() => GameEntry.MobileSDK.Vibrate(0);

    private void UpdateImprove()
    {
        m_Improve = DRImprove.Table.GetDataRow(row => row.Lv > IncomeLevel);
        m_Decoration = DRDecorate.Table.GetDataRow(row => row.ArenaType == m_Arena.Type && row.Lv == m_Improve?.Lv);

        BtnTreasure.RewindTweens();
        m_PanelUnlock.RewindTweens();
        m_PanelUnlock.Active = BtnTreasure.Interactable = false;
        m_PanelImprove.Active = m_TxtTreasureTitle.Active = BtnTreasure.Active = m_Improve != null;
        m_PanelMastered.Active = m_Improve == null;
        if (m_Improve == null)
        {
            Progress.FillAmount = 1;
            Progress.Caption.SetTerm("Lv_Max");
            return;
        }

        ShowProgress(m_Improve);
        var band = DRIncome.Table.First(row => row.Lv == m_Improve.Lv);
        if (DRIncome.Table.LastOrDefault(row => row.Lv < band.Lv) is { } below)
            m_TxtImprove.SetParameterValueInt(below.Multiple == 0 ? 0 : band.Multiple / below.Multiple);
    }

    // The bar fills by the level over the milestone's, as its caption reads: filled from the last milestone instead,
    // "10/25" would stand beside an empty bar.
    private void ShowProgress(DRImprove milestone) => Progress.Show(IncomeLevel, milestone.Lv);

    private void OnIncomeRaised()
    {
        // While a reached milestone waits for its treasure, further levels wait too: one offer runs at a time.
        if (m_Improve == null || IsMilestonePending)
            return;

        ShowProgress(m_Improve);
        m_ImgLight.X = Progress.Size.X * Progress.FillAmount;
        m_LightFlash.Restart();
        if (IncomeLevel >= m_Improve.Lv)
            StartRoutine(OfferTreasure());
    }

    private IEnumerator OfferTreasure()
    {
        // A milestone without a decoration has no treasure to offer or to wait for: the bar goes on to the next.
        if (m_Decoration != null)
        {
            UpdatePanelUnlock(m_Decoration);
            m_TreasureMove.Restart();
            yield return m_TreasureMove;

            BtnTreasure.Interactable = m_TxtOpenHint.Active = true;
            yield return Wait.While(() => IsMilestonePending);
        }
        UpdateImprove();
    }

    private void UpdatePanelUnlock(DRDecorate decoration)
    {
        m_TxtArena.SetTerm(m_Build.Name);
        m_TxtDesc.SetTerm(decoration.Des);
        m_ImgIcon.Sprite = Sprites.Atlas(decoration.AtlasName).Find(decoration.Icon);
        m_ImgIcon.Parent!.Scaled(decoration.Scale.X, decoration.Scale.Y);
        m_TxtTreasureTitle.Active = m_TxtOpenHint.Active = m_Prize.Active = false;
        m_PanelUnlock.Active = true;
    }

    private void OnBtnTreasureClicked()
    {
        BtnTreasure.Interactable = m_TxtOpenHint.Active = false;
        if (m_Arena.AddDecoration(m_Decoration!))
        {
            Fire(ApplyDecorationEventArgs.Fill(Index, m_Decoration!));
            Club.Save();
        }
        m_TreasureVanish.Restart();
    }
}

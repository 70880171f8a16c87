/*
 * Shows one bonus of a statue in one of three states, topped out, locked or for sale, and sells
 * its next level. The form calls OnInit once, then OnShow whenever the row gets a bonus, and
 * OnHide when it closes. A click raises the level in the shared record, saves it, takes the jade
 * and fires SculptureUpgradeEventArgs. The form answers by redrawing the rows on the jade change
 * and by playing the flight of stars.
 */
namespace MartialClub.Game;

/// <summary>One bonus of a statue, raised a level at a time with jade.</summary>
public sealed partial class SculptureBuffItem : GameNode
{
    private const float FlightDelay = 0.2f;

    /// <summary>
    /// Set by UpdateUI and charged by the click handler, so the row must be refreshed after a level
    /// change or the next purchase would use the old price.
    /// </summary>
    private double m_Cost;

    public PriceButton UpgradeButton => BtnUpgrade;

    public DRSculpture? Sculpture { get; private set; }
    public DRSculptureUpgrade? Upgrade { get; private set; }
    public StatueInfo? SculptureInfo { get; private set; }

    /// <summary>The record's level of this bonus; null while the statue is not won.</summary>
    public AttributeInfo? BuffInfo { get; private set; }

    /// <summary>Where the tutorial's hand goes: the right half of the button.</summary>
    public Vector2 GetBtnUpgradePosition() => BtnUpgrade.WorldRect.Center + new Vector2(BtnUpgrade.Size.X / 2, 0);

    /// <summary>
    /// Call once per row: a second subscription would buy two levels with one click.
    /// </summary>
    public void OnInit() => BtnUpgrade.Clicked += OnBtnUpgradeClicked;

    public void OnShow(DRSculpture sculpture, DRSculptureUpgrade upgrade, StatueInfo? info)
    {
        // Rows are reused for other statues, so sparkles from the bonus shown before are switched
        // off.
        PLevelUp.Active = false;
        (Sculpture, Upgrade, SculptureInfo) = (sculpture, upgrade, info);
        BuffInfo = info?.GetAttributeInfo((int)upgrade.Type);
        ImgIcon.Sprite = Sprites.UI(upgrade.Icon);
        TxtDesc.SetTerm(upgrade.Des);
        Active = true;
        UpdateUI();
    }

    public bool HasBuff() => Upgrade!.HasBuff();

    public void UpdateUI()
    {
        var upgrade = Upgrade!;
        int level = BuffInfo?.Level ?? 0;
        int top = upgrade.Values.Count;
        // Leaves before the cost lookup, since at the top there is no next value to show or sell.
        if (BuffInfo != null && level >= top)
        {
            TxtMax.Active = PanelMax.Active = true;
            TxtMax.Value = upgrade.GetDisplayValue(level);
            ImgArrow.Active = BtnUpgrade.Active = TxtCurrent.Active = TxtNext.Active = TxtLock.Active = false;
            return;
        }

        bool bought = BuffInfo != null && level >= 1;
        // Costs[n] is the price of going from level n to n + 1. At level 2 the price is Costs[2],
        // the current value is Values[1] and the next is Values[2]; at level 0 the row shows 0%
        // and Costs[0].
        m_Cost = upgrade.Costs[bought ? level : 0];
        TxtMax.Active = PanelMax.Active = false;
        ImgArrow.Active = TxtCurrent.Active = TxtNext.Active = true;
        TxtCurrent.Value = bought ? upgrade.GetDisplayValue(level) : $"{upgrade.SignText}0%";
        TxtNext.Value = upgrade.GetDisplayValue(bought ? level + 1 : 1);

        bool available = HasBuff();
        (BtnUpgrade.Active, TxtLock.Active) = (available, !available);
        if (!available)
            return;
        // The pattern also fails on null, so a statue not won keeps the button disabled whatever
        // the jade.
        bool affordable = BuffInfo is { Level: >= 0 } && SettingExtension.GetJadeCoin() >= m_Cost;
        BtnUpgrade.SetPrice(m_Cost, SettingExtension.GetJadeCoin());
        // A statue not won shows its price too, but sells nothing.
        BtnUpgrade.SetEnabled(affordable);
    }

    /// <summary>
    /// UpdateUI and HasBuff need Upgrade, so neither may be called again until the next OnShow.
    /// </summary>
    public void OnHide() => (Sculpture, Upgrade, SculptureInfo, BuffInfo) = (null, null, null, null);

    public void PlayEffectUpgrade(Node target)
    {
        PLevelUp.Active = true;
        if (PLevelUp.IsPlaying)
            PLevelUp.Stop();
        PLevelUp.Play();
        PRank.Play(FlightDelay, target);
    }

    public void StopEffectUpgrade()
    {
        PLevelUp.Stop();
        PRank.Clear();
    }

    private void OnBtnUpgradeClicked()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.TreasureUpgrade);
        // Cannot be null on a click, because UpdateUI enables the button only when there is a
        // record.
        var buff = BuffInfo!;
        // Raised before the jade is taken, so that a row redrawn by the form's jade handler
        // already shows the new level and its next price.
        buff.Level++;
        SculptureInfo!.Save();
        GameController.Instance.AddJadeCoin(-m_Cost, JadeSource.Statue);
        Fire(SculptureUpgradeEventArgs.Fill(Upgrade!, SculptureInfo));
        GameEntry.MobileSDK.SendEvent_Sculpture(Upgrade!.Type, buff.Level);
    }
}

/*
 * Shows one stage as an icon over rays, with its caption below. OnShow sets the caption and puts
 * the stage back to locked; ShowOngoing and ShowPassed then change only the icon and the rays, so
 * OnShow must come first in every run.
 */
namespace MartialClub.Game;

/// <summary>One stage on the strip: locked, under way or passed.</summary>
public sealed class AdventureLevelItem : Node
{
    private readonly Image m_ImgBg;
    private readonly Image m_ImgMark;
    private readonly Text m_TxtAdventureType;

    public AdventureLevelItem() =>
        Add(
            m_ImgMark = Kit.Rays(170).At(0, 24),
            m_ImgBg = Kit.Icon(null, 104).At(0, 24),
            m_TxtAdventureType = Kit.Label(null, Styles.Body.Sized(36) with { Wrap = false }, 206).At(0, -52)
        );

    public void OnShow(AdventureType type)
    {
        // The strip passes None for its first stage, which lands in the default arm and so reads
        // Adv_Stage1.
        var (term, color) = type switch
        {
            AdventureType.Force => ("Strength", 0xad4646u),
            AdventureType.Agility => ("Speed", 0x5c78b8u),
            AdventureType.Skill => ("Skill", 0xd29348u),
            AdventureType.Destination => ("Adv_Stage3", 0x323232u),
            _ => ("Adv_Stage1", 0x323232u),
        };
        (m_TxtAdventureType.Term, m_TxtAdventureType.Color) = (term, Color.Hex(color));
        Show("U_LockIcon", marked: false);
    }

    public void ShowOngoing() => Show("U_OngoingIcon", marked: true);

    public void ShowPassed() => Show("U_PassIcon", marked: false);

    private void Show(string sprite, bool marked) => (m_ImgBg.Sprite, m_ImgMark.Active) = (Sprites.UI(sprite), marked);
}

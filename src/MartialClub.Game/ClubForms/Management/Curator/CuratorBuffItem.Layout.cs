/*
 * Builds one row of the virtue list from a LevelledRowFace, which brings the icon, texts and
 * sparkles, and adds the pieces at its right end. The price button, the rank warning, the top mark
 * and the lock panel crowd into the same place there, and RefreshUI chooses which are seen from
 * the level, the curator's rank and the jade.
 */
namespace MartialClub.Game;

public sealed partial class CuratorBuffItem
{
    public const float Width = Kit.ContentWidth - 24;
    public const float Height = 176;

    private const float ActionWidth = 250;
    /// <summary>
    /// Measured from the right edge, negative being inwards. The pieces at that end are all placed
    /// from it, so they move together.
    /// </summary>
    private const float ActionX = -18;

    private readonly Image m_ImgBuffIcon;
    private readonly Text m_TxtBuffName;
    private readonly Text m_TxtBuffLevel;
    private readonly Text m_TxtBuffDes;
    private readonly Text m_TxtBuffCost;
    private readonly Node m_BtnBuffMax;
    private readonly Text m_TextlLock;
    private readonly ParticleSystem m_PsLvup;

    public CuratorBuffItem()
    {
        // The two tuples below are matched by position. Level, title and description are all
        // texts, so swapping two of them on one side would still compile and put words in the
        // wrong place.
        var face = new LevelledRowFace(Width, Height, ActionWidth, "Ps_Lvup");
        (m_ImgBuffIcon, m_TxtBuffLevel, m_TxtBuffName, m_TxtBuffDes, m_PsLvup) = (
            face.Icon,
            face.Level,
            face.Title,
            face.Description,
            face.Sparkles
        );
        this.Named("Item_CuratorBuff")
            .Sized(Width, Height)
            .With(
                face,
                BtnBuffUpgrade = Kit.PriceButton(Currency.JadeCoin, ActionWidth - 20, 104)
                    .At(Anchor.Right, ActionX, 16),
                TxtBuffLock = Kit.Label("Curator_NeedRank", Styles.Warning.Sized(32), ActionWidth, 44)
                    .At(Anchor.Right, ActionX + 10, -56),
                m_BtnBuffMax = ManagementKit.TopMark().At(Anchor.Right, ActionX, 0),
                PanelLock = Kit.Panel(ActionWidth + 14, Height - 24)
                    .At(Anchor.Right, ActionX + 8, 2)
                    .Blocking()
                    .With(
                        Kit.Icon("U_Lock", 70).At(0, 30),
                        m_TextlLock = Kit.Label("Curator_UnlockRank", Styles.Soft.Sized(30), ActionWidth, 76).At(0, -38)
                    )
            );
        // RefreshUI writes the cost and its colour straight into the price button's label, so
        // there is no separate text for it.
        m_TxtBuffCost = BtnBuffUpgrade.Label;
    }

    public PriceButton BtnBuffUpgrade { get; }

    /// <summary>The rank that the next step needs, while the curator lacks it.</summary>
    public Text TxtBuffLock { get; }

    public Text DescText => m_TxtBuffDes;

    /// <summary>Lies over the button while the curator's rank does not open the virtue at all.</summary>
    public Node PanelLock { get; }
}

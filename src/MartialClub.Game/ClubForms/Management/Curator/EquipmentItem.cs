namespace MartialClub.Game;

/// <summary>
/// One of the curator's four pieces of equipment. Grey while it is still to be earned for the next rank, and then it
/// shines once its condition is met; a tap on it opens the piece's panel.
/// </summary>
public sealed class EquipmentItem : Node
{
    public const float SlotSize = 150;

    /// <summary>The frame of a piece that has never been earned.</summary>
    private const string EmptyFrame = "Quality_0";

    private readonly Image m_ImgFrame;
    private readonly Image m_ImgEquipment;
    private readonly Node m_DBAnim;
    private readonly Tween m_Shine;
    private readonly Node m_Plus;
    private int m_Type;
    private int m_CuratorLevel;
    private int m_EquipmentLevel;
    private bool m_ReachedMaxCuratorLevel;
    private bool m_EnableUpgrade;
    private string m_FrameImageName = EmptyFrame;
    private string m_EquipmentImageName = "";

    public EquipmentItem()
    {
        this.Sized(SlotSize, SlotSize)
            .With(
                m_DBAnim = new Node()
                    .Hidden()
                    .With(
                        Kit.Rays(SlotSize * 1.8f),
                        new Box(Palette.BrightGold, 34).Outlined(Palette.Gold, 6).Sized(SlotSize + 26, SlotSize + 26),
                        m_Shine = Tween.Scale(1.1f, 0.6f).From(0.92f).Looping(yoyo: true).Named("Action_Shine")
                    ),
                m_ImgFrame = Kit.Icon(EmptyFrame, SlotSize),
                m_ImgEquipment = Kit.Icon(null, SlotSize * 0.72f),
                ButtonAdd = new KitButton()
                    .Sized(SlotSize, SlotSize)
                    .With(
                        m_Plus = Kit.Icon("U_Plus", 64).CenteredAt(Anchor.TopRight, -6, -6).With(Kit.Pulse(1.12f, 0.6f))
                    )
            );
        ButtonAdd.Clicked += () => OnBtnAddClicked?.Invoke(m_Type);
    }

    /// <summary>Raised with the piece's type when its plus button is tapped.</summary>
    public event Action<int>? OnBtnAddClicked;

    public KitButton ButtonAdd { get; }

    public Color GrayLayerColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Color LightLayerColor { get; set; } = Color.White;

    /// <summary>Whether the piece still to be earned can be collected now.</summary>
    public bool Shines => m_DBAnim.Active;

    /// <summary>The plus that promises a piece to collect.</summary>
    public bool ShowsPlus => ButtonAdd.ActiveInHierarchy && m_Plus.Active;

    public bool IsGrey => m_ImgEquipment.Color == GrayLayerColor;

    private static CuratorInfo Curator => GameController.Instance.CuratorInfo;

    public void OnInit(int type) => m_Type = type;

    public int GetLevel() => Curator.GetEquipmentLevel(m_Type) is var level and >= 0 ? level : 0;

    public void RefreshData()
    {
        var curator = Curator;
        m_CuratorLevel = curator.Level;
        m_ReachedMaxCuratorLevel = curator.MaxLevel == curator.Level;
        m_EnableUpgrade = curator.EnableUpgradeEquipment(m_Type);
        m_EquipmentLevel = GetLevel();
        int star =
            m_ReachedMaxCuratorLevel ? curator.Level
            : m_EquipmentLevel == curator.Level ? m_EquipmentLevel + 1
            : m_EquipmentLevel;
        m_EquipmentImageName = DRStarUpgrade.ForCurator(star, m_Type)?.Equip ?? m_EquipmentImageName;
        // A frame is kept across accounts only while its piece has been earned.
        m_FrameImageName =
            m_EquipmentLevel > 0
                ? DRStarUpgrade.ForCurator(m_EquipmentLevel, m_Type)?.EquipQuality ?? EmptyFrame
                : EmptyFrame;
    }

    public void OnRefresh() => RefreshUI(false);

    public void RefreshUI(bool first)
    {
        if (m_FrameImageName.Length > 0)
            m_ImgFrame.Sprite = Sprites.UI(m_FrameImageName);
        if (m_EquipmentImageName.Length > 0)
            m_ImgEquipment.Sprite = Sprites.UI(m_EquipmentImageName);
        bool pending = !m_ReachedMaxCuratorLevel && m_EquipmentLevel == m_CuratorLevel;
        ActiveAddAnim(pending && m_EnableUpgrade);
        m_ImgFrame.Color = m_ImgEquipment.Color = pending ? GrayLayerColor : LightLayerColor;
        // A piece still to be earned opens its panel on a tap, which tells what it takes; only one that can be
        // collected now carries the plus.
        ButtonAdd.Active = pending;
        m_Plus.Active = pending && m_EnableUpgrade;
    }

    public void ActiveAddAnim(bool active)
    {
        m_DBAnim.Active = active;
        if (active)
            m_Shine.Restart();
        else
            m_Shine.Rewind();
    }
}

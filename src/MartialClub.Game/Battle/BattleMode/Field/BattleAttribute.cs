/*
 * Draws the badge of one piece and switches its marks on and off as the board asks. The
 * constructor builds the marks as children, and the Show, Hide and Set methods mostly toggle their
 * Active flag. The style and the real value are kept in fields, so that masking can hide them and
 * bring them back. Update runs the colour blink of the same-value effect, while a looping tween
 * does its pulsing. OnEnable clears what an earlier use may have left behind.
 */
namespace MartialClub.Game;

/// <summary>
/// The badge over a piece: its style and value, and around them the marks of the board: the spark of a side of one
/// style, the blinking of a side of one value, the restraint arrows, the withdraw mark and the points that fly off.
/// </summary>
public sealed class BattleAttribute : Node, IUpdatable
{
    private const float BlinkSeconds = 0.5f;
    private const string Unknown = "?";

    private static readonly TextStyle s_Value = Styles.Outlined with { Size = 40 };

    /// <summary>
    /// Seconds since the last colour change; it counts only while the same-value effect plays.
    /// </summary>
    private float m_EffectTime;
    private AttributeType m_Type;
    /// <summary>
    /// The real value, kept apart from the label because the label may be showing the mask.
    /// </summary>
    private string m_Value = "";

    public BattleAttribute()
        : base("Attribute")
    {
        this.With(
            Spark = new SpriteRenderer(Sprites.Battle("Battle_Glow")).Named("Spark"),
            new SpriteRenderer(Sprites.Battle("Battle_Badge")),
            Attribute1 = TypeIcon("Battle_Power"),
            Attribute2 = TypeIcon("Battle_Agility"),
            Attribute3 = TypeIcon("Battle_Skill"),
            ValueText = new Text(s_Value)
                .Named("Value")
                .Sized(0.62f, 0.46f)
                .At(0.2f, 0)
                .With(ValueAnim = Tween.Scale(1.25f, 0.25f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true)),
            LogicUp = new SpriteRenderer(Sprites.Battle("Battle_ArrowUp")).At(0.72f, 0).With(LogicUpAnim = Bob()),
            LogicDown = new SpriteRenderer(Sprites.Battle("Battle_ArrowDown")).At(0.72f, 0).With(LogicDownAnim = Bob()),
            Withdraw = new SpriteRenderer(Sprites.Battle("Battle_Withdraw")).At(0, -0.55f),
            PPoint1 = Points("Battle_Spark", Palette.BrightGold),
            PPoint2 = Points("Battle_Spark", Color.Hex(0xff7a5c)),
            PPoint3 = Points("Battle_Spark", Color.Hex(0x7fe0ff))
        );
    }

    public Text ValueText { get; }
    public ParticlesMove PPoint1 { get; }
    public ParticlesMove PPoint2 { get; }
    public ParticlesMove PPoint3 { get; }
    public SpriteRenderer LogicUp { get; }
    public Tween LogicUpAnim { get; }
    public SpriteRenderer LogicDown { get; }
    public Tween LogicDownAnim { get; }
    public SpriteRenderer Spark { get; }
    public SpriteRenderer Attribute1 { get; }
    public SpriteRenderer Attribute2 { get; }
    public SpriteRenderer Attribute3 { get; }
    public SpriteRenderer Withdraw { get; }
    public Tween ValueAnim { get; }
    public bool PlayingSameValueEffect { get; private set; }

    // The badge is a dark plate: the value reads in white, and blinks to red.
    private static readonly Color s_Plain = Color.White;
    private static readonly Color s_Blink = Color.Hex(0xea1818);

    public Color Color1 { get; private set; } = s_Plain;
    public Color Color2 { get; private set; } = s_Blink;
    public AttributeType Type => m_Type;

    public bool ShowsLogicUp => LogicUp.Active;
    public bool ShowsLogicDown => LogicDown.Active;
    public bool ShowsSpark => Spark.Active;

    public void SetAttrType(AttributeType type)
    {
        m_Type = type;
        Attribute1.Active = type == AttributeType.Power;
        Attribute2.Active = type == AttributeType.Agility;
        // Whatever is neither Power nor Agility gets the third icon, so one icon is lit for any
        // type. ShowSpark falls back in the same way.
        Attribute3.Active = type is not AttributeType.Power and not AttributeType.Agility;
    }

    /// <summary>A masked enemy shows neither its style nor its value.</summary>
    public void SetMasked(bool masked)
    {
        // m_Type is left alone here, so unmasking can light the right icon again.
        if (masked)
            Attribute1.Active = Attribute2.Active = Attribute3.Active = false;
        else
            SetAttrType(m_Type);
        ValueText.Value = masked ? Unknown : m_Value;
    }

    public void ShowSpark()
    {
        // The colour is taken from the style at this moment, so SetAttrType has to come first.
        // SetSparkVisible only toggles the spark and keeps the colour chosen here.
        Spark.Color = m_Type switch
        {
            AttributeType.Power => Color.Hex(0xff3f3f),
            AttributeType.Agility => Color.Hex(0x30c7ff),
            _ => Color.Hex(0xfff330),
        };
        Spark.Active = true;
    }

    public void HideSpark() => Spark.Active = false;

    public void SetSparkVisible(bool visible) => Spark.Active = visible;

    public void ShowLogicUp()
    {
        LogicUp.Active = true;
        // Hiding the arrow does not stop its tween, so the bobbing is started afresh with each
        // showing.
        LogicUpAnim.Restart();
    }

    public void HideLogicUp() => LogicUp.Active = false;

    public void ShowLogicDown()
    {
        LogicDown.Active = true;
        LogicDownAnim.Restart();
    }

    public void HideLogicDown() => LogicDown.Active = false;

    public void SetWithdrawVisible(bool visible) => Withdraw.Active = visible;

    /// <summary>
    /// Writes straight to the label, even on a masked badge; call SetMasked(true) afterwards to
    /// cover the new value.
    /// </summary>
    public void SetTextValue(string text) => ValueText.Value = m_Value = text;

    public void ShowSameValueEffect()
    {
        (PlayingSameValueEffect, m_EffectTime) = (true, 0);
        ValueText.Color = Color1;
        ValueAnim.Restart();
    }

    public void HideSameValueEffect()
    {
        PlayingSameValueEffect = false;
        // Rewinding puts the text back to its normal size; pausing alone would leave it at
        // whatever scale the pulse had reached.
        ValueAnim.Rewind();
        ValueText.Color = Color1;
        ValueAnim.Pause();
    }

    public void PlayPoint1(Node target) => Play(PPoint1, target);

    public void PlayPoint2(Node target) => Play(PPoint2, target);

    public void PlayPoint3(Node target) => Play(PPoint3, target);

    void IUpdatable.Update()
    {
        if (!PlayingSameValueEffect)
            return;
        m_EffectTime += Time.Delta;
        // The colour flips on the first frame past half a second, and the surplus is dropped. With
        // frames of 0.2 s it flips at 0.6 s, and again 0.6 s later.
        if (m_EffectTime <= BlinkSeconds)
            return;
        m_EffectTime = 0;
        // The label's own colour is the blink state, so setting it from elsewhere during the
        // effect shifts the rhythm; a foreign colour turns to Color1 first.
        ValueText.Color = ValueText.Color == Color1 ? Color2 : Color1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stops the blinking and removes arrows and flying points from an earlier use. Spark,
        // Withdraw and the icons are not reset here; they follow their own setters.
        PlayingSameValueEffect = false;
        (Color1, Color2) = (s_Plain, s_Blink);
        LogicUp.Active = LogicDown.Active = false;
        PPoint1.Clear();
        PPoint2.Clear();
        PPoint3.Clear();
    }

    /// <summary>
    /// The target is the node that the points fly to; scoring passes the total label of the piece's
    /// side.
    /// </summary>
    private static void Play(ParticlesMove points, Node target) => points.Play(PointDelay, target);

    private const float PointDelay = 0.5f;

    private static SpriteRenderer TypeIcon(string sprite) => new SpriteRenderer(Sprites.Battle(sprite)).At(-0.24f, 0);

    /// <summary>
    /// Moves between 0 and 0.12 in y and back without end, which is why both arrows are placed at y
    /// 0.
    /// </summary>
    private static Tween Bob() => Tween.MoveY(0.12f, 0.4f).From(0).Eased(Ease.InOutSine).Looping(yoyo: true);

    private static ParticlesMove Points(string sprite, Color color) =>
        new ParticlesMove(Sprites.Battle(sprite))
        {
            Burst = 6,
            Speed = (80, 200),
            Drag = 4,
            StartScale = (0.5f, 0.9f),
            Lifetime = (2, 2),
            FadeShare = 0,
            Colors = [color],
        };
}

/*
 * Builds the yard's nodes once, in the constructor, and keeps those that change later. OnShow
 * gives floor and flag their sprites and shows either the prop and count board or the lock text,
 * as the area is unlocked or not. OnUpdate then moves the progress bar while a conversion is
 * timed.
 */
namespace MartialClub.Game;

public sealed partial class InnerTraineeArea
{
    /// <summary>
    /// ChangeClothes finds the count's tween by this name to restart it.
    /// </summary>
    private const string LightTween = "Light";

    private readonly SpriteRenderer m_Floor;
    private readonly SpriteRenderer m_Flag;
    private readonly Node m_Prop;
    private readonly Node m_PanelCount;
    private readonly Text m_TxtLock;
    /// <summary>
    /// The middle of the standing room: a trainee's place is this position less half the room (1.75
    /// by 1.5) plus a sampled point.
    /// </summary>
    private readonly Node m_WaitPosition;
    private readonly ProgressBar m_Progress;

    public InnerTraineeArea(AdventureType kind)
        : base(3.9f, 3.4f)
    {
        (Name, AdventureType, BlocksPointer) = ($"{kind}Area", kind, false);
        Add(
            m_Floor = new SpriteRenderer(),
            m_Flag = new SpriteRenderer().At(-1.65f, 1.35f),
            m_Prop = new SpriteRenderer(Sprites.Scene($"Inner_Prop{kind}")).At(1.25f, 1.25f),
            m_WaitPosition = new Node().At(0, -0.3f),
            m_TxtLock = new Text(Styles.Outlined.Sized(42), "Sign_Locked").Sized(3.1f, 1.6f),
            m_PanelCount = Signs
                .Board()
                .At(0, -1.7f)
                .With(
                    TxtCount = new Text(Signs.Gold.Sized(44))
                        .Sized(0.9f, 0.6f)
                        .At(-0.5f, 0)
                        .With(Tween.Scale(1.7f, 0.6f).From(1).Eased(Ease.ThereAndBack).Named(LightTween)),
                    new Text(Signs.Gold) { Value = "/" }.Sized(0.4f, 0.6f),
                    TxtTotal = new Text(Signs.Gold).Sized(0.9f, 0.6f).At(0.5f, 0),
                    m_Progress = new ProgressBar().Scaled(2.6f, 1.3f).At(0, -0.44f)
                )
        );
    }

    public Text TxtCount { get; }

    public Text TxtTotal { get; }
}

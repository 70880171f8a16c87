/*
 * Builds the board's node tree in code: backdrop, lanes, lightning, point boards, crowd places and
 * the anchors on which both lines of pieces stand. Template puts it together from the small
 * helpers below it, and Bubble makes a crowd bubble that scoring adds to the board later. The node
 * and tween names serve as lookup keys, as in PointBoard, so renaming one here means changing its
 * reader too. Positions are in board units before BoardScale is applied.
 */
namespace MartialClub.Game;

// The board, in world units around its middle. The enemies line up along the top and face left; the player's
// tutors line up along the bottom and face right; the three lanes between them are the slots, top to bottom.
public sealed partial class BattleField
{
    public const float OwnLineY = -5.7f;
    public const float EnemyLineY = 4.3f;

    // The board is drawn a little smaller than its plan, to leave the form's title and buttons clear.
    private const float BoardScale = 0.86f;

    /// <summary>
    /// Distance of the waiting places from the middle; Slots and Template negate it for the
    /// player's side.
    /// </summary>
    private const float PlaceX = 2.4f;
    /// <summary>
    /// Closer to the middle than PlaceX, so the two pieces of a lane stand 1.8 apart here instead
    /// of 4.8.
    /// </summary>
    private const float BattlePlaceX = 0.9f;
    private const float OwnSpacing = 1.1f;
    private const float EnemySpacing = 1.8f;
    /// <summary>
    /// Slightly tighter than the odd spacing because six anchors reach further out: 2.5 * 1.7 =
    /// 4.25 to each side, against 2 * 1.8 = 3.6 for five.
    /// </summary>
    private const float EvenEnemySpacing = 1.7f;
    private const float AudienceX = 4.35f;
    private const float PointX = 3.9f;
    private const float BubbleInset = 0.5f;

    /// <summary>
    /// Indexed by slot number minus one, with the lanes 2.3 apart.
    /// </summary>
    private static readonly float[] s_LaneY = [1.9f, -0.4f, -2.7f];
    /// <summary>
    /// The left crowd stops at -1 because the player's point board sits below it at y -3. The right
    /// crowd is shifted down in the same way, clear of the enemy board at y 3.
    /// </summary>
    private static readonly float[] s_LeftAudienceY = [3, 1, -1];
    private static readonly float[] s_RightAudienceY = [1, -1, -3];
    private static readonly TextStyle s_Points = Styles.Outlined with { Size = 56 };
    private static readonly TextStyle s_Bubble = Styles.Body with { Size = 40 };

    internal static Node Template()
    {
        var board = new Node(nameof(BattleField))
            .Scaled(BoardScale)
            .With(
                new SpriteRenderer(Sprites.Battle("Battle_Backdrop")).Sorted(DrawOrder.Backdrop),
                new SpriteRenderer().Named("Battle_Arena").Sorted(DrawOrder.Ground),
                new Node("Our_Carpet").With([.. Slots("Role", -1)]),
                new Node("Enemy_Carpet").With([.. Slots("Enemy", 1)]),
                Lightning("Lightning_Our", -PlaceX, withParticles: false),
                Lightning("Lightning_Our2", -PlaceX, withParticles: true),
                Lightning("Lightning_Enemy", PlaceX, withParticles: false),
                Lightning("Lightning_Enemy2", PlaceX, withParticles: true),
                PointBoardNode("Our_Point", -PointX, -3),
                PointBoardNode("Enemy_Point", PointX, 3),
                new Node("Battle_Audience").With([.. AudiencePoints()])
            );
        // Two sets of anchors per line let both odd and even numbers of pieces be centred: an odd
        // line has one on the middle, an even line straddles it.
        for (int i = 0; i < 5; i++)
            board.Add(new Node($"Enemy{i}_Odd").At(Outward(i, EnemySpacing, odd: true), EnemyLineY));
        for (int i = 0; i < 6; i++)
            board.Add(new Node($"Enemy{i}_Even").At(Outward(i, EvenEnemySpacing, odd: false), EnemyLineY));
        // Nine odd anchors reach 4 * 1.1 = 4.4 to each side, and the eight even ones 3.85.
        for (int i = 0; i < 9; i++)
            board.Add(new Node($"Role{i}_Odd").At(Outward(i, OwnSpacing, odd: true), OwnLineY));
        for (int i = 0; i < 8; i++)
            board.Add(new Node($"Role{i}_Even").At(Outward(i, OwnSpacing, odd: false), OwnLineY));
        return board;
    }

    /// <summary>The speech bubble of someone in the crowd, two lines high.</summary>
    /// <param name="inward">The direction in x from the speaker to the middle of the board.</param>
    internal static Node Bubble(int inward)
    {
        // Speak finds this label by its name and sets the line just before the bubble opens. The
        // bubble itself starts at scale 0, so it stays unseen in the crowd until Bubble_In is
        // restarted.
        var text = new Text(s_Bubble).Named("Text").Sized(2.8f, 1).At(0, 0.96f);
        // The bubble leans over the board, so that it stays on the screen; its tail still points at the speaker.
        var bubble = new Node("BubbleAudience")
            .At(inward * BubbleInset, 0)
            .Scaled(0)
            .Sorted(DrawOrder.Sign)
            .With(
                new SpriteRenderer(Sprites.Battle("Battle_Bubble")) { FlipX = inward < 0 }
                    .At(0, 0.7f)
                    .Scaled(1.25f),
                text,
                Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack).Named("Bubble_In"),
                Tween.Scale(0, 0.2f).From(1).Eased(Ease.InBack).Named("Bubble_Out").Delayed(1.2f)
            );
        return bubble;
    }

    // Anchor 0 is the middle; the others go out, left and right in turn.
    private static float Outward(int index, float spacing, bool odd)
    {
        // Integer division pairs the indexes: 0 gives 0, 1 and 2 give -1 and +1 spacings, 3 and 4
        // give -2 and +2.
        if (odd)
            return index == 0 ? 0 : (index % 2 == 1 ? -1 : 1) * ((index + 1) / 2) * spacing;
        // The half step keeps the middle free: indexes 0 to 3 give -0.5, +0.5, -1.5 and +1.5
        // spacings. Left comes first, as in the odd line.
        return (index % 2 == 0 ? -1 : 1) * (index / 2 + 0.5f) * spacing;
    }

    private static IEnumerable<Node> Slots(string side, int direction)
    {
        // Slots are numbered from 1 in the node names, while the lane array starts at 0. The
        // direction is -1 for the player's side and 1 for the enemy's.
        for (int slot = 1; slot <= 3; slot++)
        {
            float y = s_LaneY[slot - 1];
            yield return new SpriteRenderer(Sprites.Battle("Battle_Shade"))
                .Named($"{side}_Shade{slot}")
                .At(direction * PlaceX, y)
                .Sorted(DrawOrder.Floor);
            yield return new Node($"{side}_Place{slot}").At(direction * PlaceX, y);
            yield return new Node($"{side}_BattlePlace{slot}").At(direction * BattlePlaceX, y);
        }
    }

    /// <summary>
    /// One sprite serves the whole side, so it is centred on the middle lane. The variant with
    /// particles is the one shown for a straight, whose points fly out of P_Point.
    /// </summary>
    private static Node Lightning(string name, float x, bool withParticles) =>
        new SpriteRenderer(Sprites.Battle("Battle_Lightning"))
            .Named(name)
            .At(x, s_LaneY[1])
            .Sorted(DrawOrder.Floor + 1)
            .With(
                Tween.Fade(0.55f, 0.45f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay(),
                withParticles ? PointParticles("P_Point", "Battle_Spark") : null
            );

    /// <summary>
    /// PointBoard reads these children by path, for example BG/Image_Add/Image_Num, so both names
    /// and nesting matter. Add_In leads on to Add_Out, which holds the gained number for a moment
    /// and then fades it. Shade stays outside BG, so Point_Move scales the board without it.
    /// </summary>
    private static Node PointBoardNode(string name, float x, float y) =>
        new Node(name)
            .At(x, y)
            .Sorted(DrawOrder.Sign)
            .With(
                new SpriteRenderer(Sprites.Battle("Battle_PointShade")).Named("Shade"),
                new Node("BG").With(
                    new SpriteRenderer(Sprites.Battle("Battle_PointBoard")),
                    new Text(s_Points).Named("Text_Point").Sized(1.6f, 0.8f).At(0, 0.02f),
                    new Node("Image_Add")
                        .At(0.2f, 0.85f)
                        .With(
                            new SpriteRenderer().Named("Image_Num"),
                            Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack).Named("Add_In").Then("Add_Out"),
                            Tween.Fade(0, 0.3f).From(1).Delayed(0.5f).Named("Add_Out")
                        ),
                    Tween.Scale(1, 0.5f).From(1.25f).Eased(Ease.OutBack).Named("Point_Move")
                )
            );

    private static IEnumerable<Node> AudiencePoints()
    {
        for (int i = 1; i <= 3; i++)
        {
            yield return new Node($"PointL{i}").At(-AudienceX, s_LeftAudienceY[i - 1]);
            yield return new Node($"PointR{i}").At(AudienceX, s_RightAudienceY[i - 1]);
        }
    }

    /// <summary>
    /// A larger burst than the badges use, 10 against 6, since one emitter speaks for the whole
    /// side.
    /// </summary>
    private static ParticlesMove PointParticles(string name, string sprite) =>
        new ParticlesMove(Sprites.Battle(sprite))
        {
            Burst = 10,
            Speed = (120, 260),
            Drag = 4,
            StartScale = (0.6f, 1),
            Lifetime = (2, 2),
            FadeShare = 0,
        }.Named(name);
}

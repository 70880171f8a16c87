/*
 * Plays the end of a run: a fan unfolds, four words appear on it, and petals or ghosts follow.
 * OnShow sets the requirement and rewinds the tweens, so it comes before Play, which picks the
 * pictures and words for the verdict and starts Unfold. StandClearOf may shift the requirement
 * away from figures. WaitForAnimationCompoletion lets a caller wait for the flag that Unfold sets
 * at its end.
 */
namespace MartialClub.Game;

/// <summary>The fan that opens at the end of a run, with the verdict in four words.</summary>
public sealed class PanelResult : Node
{
    private const int StatusCount = 4;
    private const float FanSize = 1000;
    private const float CheerSeconds = 1;
    private const float RequireY = -260;

    // The bottom of the fan's tassel, under which the requirement stands.
    private const float TasselBottom = -181;

    /// <summary>
    /// Both the plate and the room sought for it in StandClearOf use this size, so that the two
    /// agree.
    /// </summary>
    private static readonly Vector2 s_RequireSize = new(880, 104);

    private readonly Image m_ImgFan;
    private readonly Image m_ImgHandle;
    private readonly Image m_ImgStripe;
    private readonly Image[] m_ImgDecorates = [Decoration(-1), Decoration(1)];
    private readonly Text[] m_TxtStatus = [.. Enumerable.Range(0, StatusCount).Select(Status)];
    private readonly Text m_TxtRequire;
    private readonly Node m_PanelRequire;
    private readonly ParticleSystem m_ParticleFlower;
    private readonly ParticleSystem m_ParticleGhost;
    private readonly Tween m_AnimationShow;
    private readonly Tween m_AnimationRequireFade = Tween.Fade(1, 0.3f).From(0);
    private bool m_AnimationCompleted;

    public PanelResult()
    {
        // The words hang on this tween, so restarting it plays them too. Their own delays, 0.2,
        // 0.34, 0.48 and 0.62 seconds, bring them in one after another.
        m_AnimationShow = Tween.Together(
            Tween.Scale(1, 0.3f).From(0.3f).Eased(Ease.OutBack),
            Tween.Fade(1, 0.1f).From(0)
        );
        foreach (var status in m_TxtStatus)
            m_AnimationShow.Then(status.GetTween("Scale"));

        // A radial fill starts at the top, so the fan is drawn on its side and stood up here.
        m_ImgFan = new Image { FillMethod = FillMethod.Radial }
            .Sized(FanSize, FanSize)
            .Rotated(90);
        // The stripe is 170 high and centred 85 above TasselBottom, at -96, so its lower end falls
        // on -181. Another height needs its own half in place of 85.
        this.With(
                m_AnimationShow,
                m_ImgFan,
                m_ImgStripe = new Image().Sized(90, 170).At(0, TasselBottom + 85).With(Scenery.Sway(4, 0.8f))
            )
            .With(m_ImgHandle = new Image().Sized(FanSize, 160).At(0, 40))
            .With(m_TxtStatus)
            .With(m_ImgDecorates)
            .With(
                m_PanelRequire = Kit.Plate(s_RequireSize.X, s_RequireSize.Y)
                    .At(0, RequireY)
                    .With(
                        m_TxtRequire = Kit.Label("Adv_Require", Styles.Light.Sized(40), 820, 96),
                        m_AnimationRequireFade
                    ),
                m_ParticleFlower = new ParticleSystem(Sprites.Adventure("P_PeachFlower"))
                {
                    Burst = 30,
                    ShapeScale = new Vector2(600, 200),
                    Speed = (400, 1100),
                    Drag = 2.5f,
                    Gravity = 500,
                    StartScale = (0.3f, 0.7f),
                    Spin = (-200, 200),
                    Lifetime = (0.7f, 1),
                }.At(0, 260),
                m_ParticleGhost = new ParticleSystem(Sprites.Adventure("Ghost"))
                {
                    Rate = 4,
                    Duration = 2,
                    ShapeScale = new Vector2(960, 100),
                    Angle = (80, 100),
                    Speed = (180, 300),
                    StartScale = (0.6f, 1),
                    Lifetime = (1.2f, 1.8f),
                }.At(0, 400)
            );
    }

    public void OnShow(DRChapter chapter)
    {
        m_TxtRequire.SetParameterValueInt(chapter.ConditionValue);
        RewindTweens();
    }

    public void Play(bool success)
    {
        // The number ends the names of the fan, pole and stripe sprites: 1 for a pass and 2 for a
        // failure. The words count from 1 as well, so index 0 of a passed run takes the term
        // Pass1.
        int look = success ? 1 : 2;
        (m_AnimationCompleted, m_PanelRequire.Active) = (false, !success);
        // One fan for every language: the verdict on it is lettered by the status texts, in the language in use.
        m_ImgFan.Sprite = Sprites.UI($"U_Fan{look}");
        m_ImgHandle.Sprite = Sprites.UI($"U_FanPole{look}");
        m_ImgStripe.Sprite = Sprites.UI($"U_FanStripe{look}");
        foreach (var image in m_ImgDecorates)
            image.Sprite = Sprites.Adventure(success ? "P_PeachFlower" : "Ghost");
        foreach (var (index, text) in m_TxtStatus.Index())
            (text.Term, text.Color) = (
                $"{(success ? "Pass" : "Fail")}{index + 1}",
                Color.Hex(success ? 0xf2bf36u : 0xbebebeu)
            );
        StartRoutine(Unfold(success));
    }

    /// <summary>
    /// Moves the requirement, which a failed run shows, off the figures that stand across it: as near its place as
    /// there is room between the fan and <paramref name="floor"/>, else it stays.
    /// </summary>
    /// <param name="figures">The figures on the screen.</param>
    /// <param name="floor">The screen y above which it must stand.</param>
    public void StandClearOf(IEnumerable<Rect> figures, float floor)
    {
        // Set back first, so that a shift from an earlier call is not kept when no clear spot is
        // found.
        m_PanelRequire.Y = RequireY;
        // The search runs in world coordinates, while the plate's Y is local. With the panel at
        // 100, the wanted centre is -160 and the upper limit -81; a spot at -200 is stored as
        // -300.
        float origin = WorldRect.Center.Y;
        var wanted = Rect.Around(new Vector2(WorldRect.Center.X, origin + RequireY), s_RequireSize);
        if (NoticeSpot.Clear(figures, wanted, floor, origin + TasselBottom) is { } spot)
            m_PanelRequire.Y = spot - origin;
    }

    /// <summary>
    /// Play clears the flag, so wait only after calling it; otherwise the flag of the previous run
    /// would end the wait at once.
    /// </summary>
    public Wait WaitForAnimationCompoletion() => Wait.Until(() => m_AnimationCompleted);

    /// <summary>
    /// The side is -1 for left and 1 for right. Scaling by -side mirrors the right one, so the pair
    /// face each other.
    /// </summary>
    private static Image Decoration(int side) => new Image().Sized(140, 150).At(side * 440, 70).Scaled(-side, 1);

    private static Text Status(int index)
    {
        // Spreads the words 36 degrees apart around the upright: indexes 0 to 3 get 144, 108, 72
        // and 36 degrees. Taking 90 off turns each word with its place on the arc, by 54, 18, -18
        // and -54.
        float angle = 90 + 36 * ((StatusCount - 1) / 2f - index);
        return Kit.Label(null, Styles.Button.Sized(94) with { Wrap = false, OutlineWidth = 7 }, 204, 170)
            .At(Maths.Heading(angle) * 350)
            .Rotated(angle - 90)
            .With(
                Tween
                    .Scale(1, 0.25f)
                    .From(new Vector2(1, 0))
                    .Eased(Ease.OutBack)
                    .Delayed(0.2f + 0.14f * index)
                    .Named("Scale")
            );
    }

    /// <summary>
    /// Only a passed run waits a second before the fan opens; until then the panel rests as
    /// OnShow's rewind left it.
    /// </summary>
    private IEnumerator Unfold(bool success)
    {
        if (success)
            yield return Wait.Seconds(CheerSeconds);

        // Emptied before the panel scales up, or a fan filled by an earlier run would be seen
        // whole before it unfolds.
        m_ImgFan.FillAmount = 0;
        m_AnimationShow.Restart();
        GameEntry.Sound.PlaySound(success ? Constant.Sound.AdventureSuccess : Constant.Sound.AdventureFail);
        yield return m_AnimationShow;
        yield return m_ImgFan.Play(Tween.Fill(1, 1).Eased(Ease.Linear));

        if (success)
        {
            m_ParticleFlower.Play();
            yield return Wait.While(() => m_ParticleFlower.IsPlaying);
        }
        else
        {
            m_ParticleGhost.Play();
            // Waits for the last word, which has the longest delay, before the requirement fades
            // in. That fade and the ghosts are not waited for, so the flag may be set while they
            // still play.
            yield return m_TxtStatus[^1].GetTween("Scale");
            m_AnimationRequireFade.Restart();
        }

        m_AnimationCompleted = true;
    }
}

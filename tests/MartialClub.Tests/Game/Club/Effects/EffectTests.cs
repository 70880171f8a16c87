/*
 * Checks the timing, reuse and taps of the small effects shown over the club's figures. xUnit
 * creates the class anew for each test, so each gets its own game, run as far as the login, and
 * one bare entity that owns the effects. Show puts an effect up and returns it after one frame,
 * and SecondsUntil measures how long an effect's wait lasts. Several tests do everything twice,
 * because an effect that was hidden can come back as the same object and must not carry over its
 * old state.
 */
using static MartialClub.Game.Constant.Entity;

namespace MartialClub.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    private readonly Owner m_Owner;

    public EffectTests()
    {
        m_Game.RunToLogin();
        m_Game.Run(1);
        var id = NextId();
        Entities.ShowEntity<Owner>(
            Constant.Configs.EntityGroupName_Trainees,
            new EntityData(id, EntityData.NoTypeId),
            "Trainee"
        );
        m_Game.Frame();
        m_Owner = (Owner)Entities.GetEntity(id)!;
    }

    private static EntityComponent Entities => GameEntry.Entity;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The second round must look just like the first, so faded or moved effects have to start
    /// afresh when shown again.
    /// </summary>
    [Fact]
    public void PassingEffectsHideThemselvesAlsoWhenReused()
    {
        var before = Entities.EntityCount;
        for (var round = 0; round < 2; round++)
        {
            Entities.ShowEffectCoin(new EffectData(NextId(), EffectCoin));
            Entities.ShowEffectCoin(new EffectData(NextId(), EffectJadeCoin));
            Entities.ShowEffectSpark(Child(EffectSpark));
            Entities.ShowEffectDecoration(new(NextId(), EffectDecoration, m_Owner.Id, "", 20, Vector2.One));
            Entities.ShowEffectBubble(new(NextId(), EffectBubble, m_Owner.Id, Emotion.Angry, null));
            var amount = Show<CoinTextEffect, CoinTextEffectData>(
                Entities.ShowEffectCoinText,
                new(NextId(), EffectCoinText, 12345) { Position = new(1, 2) }
            );

            m_Game.Run(0.4f);
            // Six effects have been shown above, the text included, and none may have gone after
            // 0.4 seconds.
            Assert.Equal(before + 6, Entities.EntityCount);
            // 12345 is shortened to 1.2 ten-thousands. The text started at a height of 2 and has
            // risen 0.6, still fully opaque.
            Assert.Equal(("+1.2万", 1), (((Text)amount.Node).Value, amount.Node.Alpha));
            Assert.Equal(2.6f, amount.Node.Y, 0.01f);

            m_Game.Run(Param.BubbleRectangle_Time[1] + 1);
            Assert.Equal(before, Entities.EntityCount);
        }
    }

    [Fact]
    public void EveryLineFitsItsBubbleInEveryLanguage()
    {
        List<string> tooLong = [];
        foreach (var line in DRDialog.Table)
        {
            var bubble = Show<BubbleEffect, BubbleEffectData>(
                Entities.ShowEffectBubble,
                new(NextId(), EffectBubbleRectangle, m_Owner.Id, Emotion.Angry, line)
            );
            var text = bubble.Node.FindFirst<Text>()!;
            foreach (var language in Languages.All)
            {
                // The language changes while the bubble is showing, so the text has to be laid out
                // again in place.
                GameEntry.Localization.Language = language;
                if (text.Overflows)
                    tooLong.Add(text.Value);
            }

            var mood = bubble.Node.FindAll<SpriteRenderer>().Single(part => part.Name == "Mood").Sprite!.Name;
            // A line without an emotion still shows a mood, and that mood is Excite.
            Assert.Equal(line.Emotion == Emotion.None ? "Excite" : line.Emotion.ToString(), mood);
            bubble.Hide();
        }

        Assert.Empty(tooLong);
    }

    /// <summary>
    /// Each bubble is first dragged by 20 pixels and then tapped. If the drag counted as well, the
    /// owner would appear twice in the list.
    /// </summary>
    [Fact]
    public void ATapOnABubbleIsReportedForItsOwnerAndADragIsNot()
    {
        // The interface is switched off so that it cannot take the taps meant for the bubbles.
        Stage.UI.Active = false;
        List<object?> rewards = [],
            wakings = [];
        GameEntry.Event.Subscribe<TraineeRewardClickedEventArgs>((sender, _) => rewards.Add(sender));
        GameEntry.Event.Subscribe<ReceptionClickEventArgs>((sender, _) => wakings.Add(sender));
        // Mirrors the owner, so the bubbles must also be tappable over a figure that is turned
        // round.
        m_Owner.Node.Scale = new(-1, 1);

        void DragThenTap(Entity bubble)
        {
            m_Game.Run(0.4f);
            var point = HeadlessGame.PointOf(bubble.Node.FindFirst<Collider>()!);
            m_Game.Drag(point, point + new Vector2(20, 0));
            m_Game.Tap(bubble.Node.FindFirst<Collider>()!);
            m_Game.Run(0.2f);
            bubble.Hide();
        }

        DragThenTap(
            Show<BubbleEffectReward, BubbleEffectRewardData>(
                Entities.ShowEffectBubbleReward,
                new(NextId(), EffectBubbleReward, m_Owner.Id, "", Currency.JadeCoin)
            )
        );
        DragThenTap(
            Show<ReceptionBubbleEffect, ChildEntityData>(
                Entities.ShowEffectBubbleReceptionRest,
                Child(EffectBubbleReceptionRest)
            )
        );

        Assert.Equal([m_Owner], rewards);
        Assert.Equal([m_Owner], wakings);
    }

    /// <summary>
    /// A second PlayEffect within the same show must start nothing, while hiding and showing the
    /// effect lets it play again.
    /// </summary>
    [Fact]
    public void ABurstPlaysOnceAShow()
    {
        for (var round = 0; round < 2; round++)
        {
            var effect = Show<BuiltEffect, ChildEntityData>(Entities.ShowEffectBuilt, Child(EffectFacilityBuilt));
            effect.PlayEffect();
            Assert.Equal(0.7f, SecondsUntil(effect.WaitForCompletion()), 0.08f);

            m_Game.Run(1);
            effect.PlayEffect();
            Assert.False(effect.Node.FindFirst<ParticleSystem>()!.IsAlive);
            effect.Hide();
        }
    }

    [Fact]
    public void BuildingFillsItsBarAndEndsJustAfter()
    {
        for (var round = 0; round < 2; round++)
        {
            var effect = Show<BuildEffect, BuildEffectData>(
                Entities.ShowEffectFacilityBuilding,
                new(NextId(), EffectFacilityBuilding, m_Owner.Id, "", 3)
            );
            var bar = effect.Node.FindFirst<ProgressBar>()!;
            // In the second round this proves that the full bar of the first was emptied.
            Assert.Equal(0, bar.Progress);

            effect.PlayEffect(2);
            // The bar fills for the 2 seconds asked for, and the wait ends about a tenth of a
            // second later.
            Assert.Equal(2.1f, SecondsUntil(effect.WaitForPlayCompletion()), 0.11f);
            Assert.Equal(1, bar.Progress);
            effect.Hide();
        }
    }

    [Fact]
    public void AnArrowCutOffWhileShrinkingDoesNotHideItsNextShow()
    {
        ArrowEffect ShowArrow() => Show<ArrowEffect, ChildEntityData>(Entities.ShowEffectArrow, Child(EffectArrow));
        var arrow = ShowArrow();
        arrow.PlayAnimationHide();
        arrow.Hide();

        // The same object comes back, so a shrink still running from its last show could act on
        // the new one. The second that follows gives it time to do so.
        Assert.Same(arrow, ShowArrow());
        m_Game.Run(1);
        Assert.True(arrow.Available);
        Assert.Equal(0.16f, arrow.Node.Y, 0.02f);

        arrow.PlayAnimationHide();
        m_Game.Run(0.5f);
        Assert.False(arrow.Available);
    }

    [Fact]
    public void ACloudTurnsBackAtTheEdgeOfItsSky()
    {
        // The sky is 4 wide and centred on 10, so its edges lie at 8 and 12. The tolerance allows
        // for the distance the cloud covers in the frame in which it turns.
        var cloud = new CloudEffect(Sprites.Scene("Fx_Smoke")) { Speed = 3 };
        Stage.World.Add(new CloudContainer(new(4, 2)).At(10, 0).With(cloud));

        m_Game.RunUntil(() => cloud.Direction < 0);
        Assert.Equal(12, cloud.Bounds.Max.X, 0.11f);
        m_Game.RunUntil(() => cloud.Direction > 0);
        Assert.Equal(8, cloud.Bounds.Min.X, 0.11f);
    }

    private static int NextId() => Entities.GenerateSerialId();

    private ChildEntityData Child(int typeId) => new(NextId(), typeId, m_Owner.Id);

    /// <summary>
    /// The entity exists only after a frame, and it is then found by the id in its data. IsType
    /// demands exactly the expected type and also fails when nothing is found.
    /// </summary>
    private TEffect Show<TEffect, TData>(Action<TData> show, TData data)
        where TEffect : Entity
        where TData : EntityData
    {
        show(data);
        m_Game.Frame();
        return Assert.IsType<TEffect>(Entities.GetEntity(data.Id));
    }

    /// <summary>
    /// Yields the wait in a routine on the owner and runs the game until it is over. The end is
    /// noticed only on a frame, so callers compare the result with a tolerance.
    /// </summary>
    private float SecondsUntil(Wait wait)
    {
        var (start, over) = (Time.Now, false);
        IEnumerator Await()
        {
            yield return wait;
            over = true;
        }

        m_Owner.StartRoutine(Await());
        m_Game.RunUntil(() => over);
        return (float)(Time.Now - start);
    }

    private sealed class Owner : Entity;
}

/*
 * Checks the figures and their animation clips against the game's tables and the clip names in its
 * constants. The stage, the clock and the tables are static and shared, so they are reset and the
 * tables loaded before each test, and reset again after it. Tests that play clips first add a
 * figure to Stage.World and then advance it with Run in fixed steps of a thirtieth of a second.
 */
using System.Reflection;
using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Tests;

public sealed class FigureTests : IDisposable
{
    private const float Frame = 1f / 30;

    public FigureTests()
    {
        Statics.Reset();
        GameTables.LoadAll();
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void EveryRoleHasItsTemplateItsSpritesAndItsSkill()
    {
        var atlas = Sprites.Atlas(AssetUtility.SpriteAtlas_Role);
        foreach (var role in DRRole.Table)
        {
            // A template is a function, and calling it builds a figure to inspect.
            var figure = Figures.Templates[role.Prefab]();
            Assert.All(
                role.Icon.Append(role.TutorIcon).Append(role.ExcerciseIcon).Where(name => name != ""),
                name => Assert.NotNull(atlas.TryFind(name))
            );
            Assert.All(
                figure.FindAll<SpriteRenderer>(),
                part => Assert.True(part.Sprite != null, $"{part} has no sprite")
            );
            Assert.True(
                role.SkillAnimation == "" || figure.Clips!.Set.Contains(role.SkillAnimation),
                role.SkillAnimation
            );
        }
    }

    [Fact]
    public void EveryClipThatTheGameNamesExists()
    {
        var clips = Figures
            .Templates.Values.SelectMany(template => template().Clips?.Set.All ?? [])
            .Select(clip => clip.Name);
        // The constants are either single names or arrays of names, and both are flattened into
        // one list; a public static field of another type would fail the cast.
        var named = typeof(Constant.AnimationName)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => field.GetValue(null) as string[] ?? [(string)field.GetValue(null)!]);

        // The dart box is a facility.
        Assert.Equal([AnimationDartBox], named.Except(clips));
    }

    [Fact]
    public void AClipLeavesTheRootAloneAndNoPropBehind()
    {
        // Placed off the origin and mirrored, so that a clip which resets or moves the root shows
        // in the comparison.
        var trainee = Figures.Trainee().At(3, 4).Scaled(-1, 1);
        Stage.World.Add(trainee);
        int Shown() => trainee.FindAll<SpriteRenderer>().Count(part => part.Visible);
        var bare = Shown();

        foreach (var clip in trainee.Clips!.Set.All)
        {
            trainee.Clips.Play(clip.Name);
            // Stops at 60 percent of the clip, so that it is broken off while a prop may still be
            // out.
            Run(clip.Length * 0.6f);
            Assert.Equal((3, 4, -1, 0), (trainee.X, trainee.Y, trainee.Scale.X, trainee.Rotation));

            trainee.Clips.CrossFade(AnimationWait, 0.2f);
            // One frame into a fade of six: props must vanish as the next clip starts, not when
            // the fade is over.
            Run(Frame);
            Assert.True(bare == Shown(), $"{clip.Name} leaves a prop behind");
        }
    }

    [Fact]
    public void StrikesReportTheirHitsOnEveryLoop()
    {
        var trainee = Figures.Trainee();
        Stage.World.Add(trainee);
        List<string> fired = [];
        trainee.Clips!.EventFired += fired.Add;

        foreach (
            var (clips, hit) in new[]
            {
                (AnimationMu, FigureEvent.DummyHit),
                (AnimationTie, FigureEvent.BoardHit),
                (AnimationArchery, FigureEvent.TargetHit),
            }
        )
        {
            foreach (var clip in clips)
            {
                trainee.Clips.Play(clip);
                // The hits of the first loop are thrown away, so those counted come from the
                // second. A clip may strike several times in a loop, hence Distinct, but it must
                // report no other kind of hit.
                Run(trainee.Clips.GetLength(clip));
                fired.Clear();
                Run(trainee.Clips.GetLength(clip));
                Assert.Equal([hit], fired.Distinct());
            }
        }
    }

    // Routines wait for these to end, or time themselves by them.
    [Theory]
    [InlineData("Trainee", "Trainee1_In Trainee1_Out Trainee1_Move Trainee1_Die Trainee1_Die2")]
    [InlineData("Trainer", "Trainer1_Teach Reception_Work Recuit_Work Trainer1_Wipe")]
    [InlineData("Tutor1", "Trainer1_Teach Trainer1_In Trainer1_Out Trainer1_Fail")]
    public void OnlyTheOneOffClipsEnd(string template, string oneOffs) =>
        Assert.Equal(
            oneOffs.Split(' '),
            Figures.Templates[template]().Clips!.Set.All.Where(clip => !clip.Loop).Select(clip => clip.Name)
        );

    private static void Run(float seconds)
    {
        // Rounds to whole frames: 0.2 seconds make 6, and less than half a frame makes none.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Time.BeginFrame(Frame);
            Stage.Animate();
        }
    }
}

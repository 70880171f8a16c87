/*
 * Drives the club scene without a display and checks what it holds: build signs, walkable places,
 * tutors, training areas and robbers. Each test starts a headless game at a chosen save stage,
 * changes settings, events or robber details, lets frames run, and then reads the live scene.
 * Values passed in the setup callback are meant to be in place as the club is built, while later
 * changes need an event or a frame to be seen. IsTutor and AssertWalkable hold the two rules that
 * the club test applies to each club in the map table.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void AnEmptyPlotsSignIsClearOfTheButtonsWhereverTheClubOpensItsView()
    {
        using var game = HeadlessGame.InClub(SaveStage.Fresh);
        var hud = GameController.Instance.GameForm!;
        // The HUD is filled before anything is measured, since a sign can only be found covered by
        // buttons that are on the screen; the second of running gives them time to arrive.
        hud.ShouldShowAdButtons(true);
        hud.StartFastRegister();
        game.Run(1);
        var camera = GameEntry.MoveCamera;
        var covered = new List<string>();
        foreach (var start in (Action[])[camera.MoveToLeftBottom, camera.MoveToBottom, camera.MoveToMidTop])
        {
            start();
            game.Frame();
            foreach (var plot in GameEntry.Entity.GetEntities<EmptyArena>())
            {
                var point = HeadlessGame.PointOf(plot.Node.Get("BuildPoint"));
                // Points off the screen, and hits on the world itself, are passed over. Failures
                // are collected rather than asserted here, so that one message names them all.
                if (Screen.Rect.Contains(point) && Input.HitTest(point) is { } hit && !hit.IsWithin(Stage.World))
                    covered.Add($"plot {plot.Index} under {hit.Name}");
            }
        }
        Assert.True(covered.Count == 0, string.Join("; ", covered));
    }

    [Fact]
    public void EveryClubHasItsPlacesWithinReachOfWalkersAndOfThePointer()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        foreach (var map in DRMap.Table)
        {
            game.ChangeClub(map.Id);
            var club = game.Scene.Configs;
            Assert.Equal(map.ArenaIds.Count, club.TrainingAreas.Length);
            // Tutors add up from club to club: club 2 expects those whose Scene is 1 as well as
            // those whose Scene is 2.
            Assert.Equal(DRRole.Table.Count(role => IsTutor(role) && role.Scene <= map.Id), game.Scene.Tutors.Count);

            Node[] stops =
            [
                club.WayPointLeftDoor,
                club.WayPointRightDoor,
                club.WayPointMidDoorExit,
                club.TransformPoint,
                .. club.RegisteredAreas.Concat<QueueArea>(club.TrainingAreas).Select(area => area.Entrance),
            ];
            Assert.All(stops, stop => AssertWalkable(club.SpawnPositionRight.WorldPosition, stop.WorldPosition));

            var targets = club.FindAll<BaseArea>().Where(area => area.BlocksPointer);
            foreach (var target in targets.Concat(game.Scene.StatueList.Select(statue => statue.Collider)))
            {
                // The camera has to be on the target first, or it could fail merely for lying
                // outside the view.
                game.LookAt(target);
                Assert.True(HeadlessGame.CanReach(target), $"{target} is covered in club {map.Id}");
            }
        }
    }

    [Fact]
    public void ANewTutorTakesTheFirstFreeSeatAndAWriterWithoutADeskIsFreed()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Middle,
            () =>
            {
                // Level 0 takes tutor 2 out and leaves seat 1 empty, hence the indexes 0, 2, 3.
                // Tutor 1, with write position 0, is the one that must be reported available.
                SetTutorLevel(2, 0);
                SetTutorWritePosition(1, 0);
            }
        );
        Assert.Equal([0, 2, 3], game.Scene.Tutors.Select(tutor => tutor.Index));
        Assert.Equal(1, game.Scene.FindAvailableTutor()!.TutorData.TutorID);

        SetTutorLevel(6, 1);
        // The level is stored before the event is fired. The newcomer must fill the gap at seat 1
        // rather than be appended as seat 4.
        GameEntry.Event.Fire(
            null,
            UnlockTutorEventArgs.Fill(DRRole.Table.First(role => IsTutor(role) && (int)role.Building == 6))
        );
        game.RunUntil(() => game.Scene.Tutors.Count == 4 && game.Scene.IsAllTutorsShowCompleted());
        Assert.Equal(1, game.Scene.GetTutorByTutorId(6)!.Index);
    }

    [Fact]
    public void TheMentorWithNoStarsIsTheLowest()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        SetMentorSkillLevel((int)ArenaType.Wooden, 1, 1 + DRParam.MentorUpStars[1]);
        SetMentorSkillLevel((int)ArenaType.Stone, 1, 1 + DRParam.MentorUpStars[0]);
        Assert.Equal(ArenaType.PlumPile, game.Scene.GetLowestMentorTrainingArea()!.Info!.Type);
        Assert.Equal(0, game.Scene.GetLowestLevelTrainingArea()!.Index);
        Assert.Equal(3, game.Scene.GetEmptyTrainingArea()!.Index);
    }

    /// <summary>
    /// The rule behind the rows: take the first robber with health left, then the first untouched
    /// one after him, and fall back on him if there is none. So "dead untouched touched" starts at
    /// 1, finds nothing later and stays at 1; -1 stands for no robber at all.
    /// </summary>
    [Theory]
    [InlineData("untouched untouched untouched", 1)]
    [InlineData("untouched touched touched", 0)]
    [InlineData("touched touched untouched", 2)]
    [InlineData("touched touched touched", 0)]
    [InlineData("dead touched untouched", 2)]
    [InlineData("dead untouched touched", 1)]
    [InlineData("dead dead dead", -1)]
    public void FindOnePointsAtTheFirstUntouchedRobberAfterTheFirstStandingOne(string robbers, int found)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        GameController.Instance.FireSmallGame(Constant.Configs.SmallGameRobber);
        game.RunUntil(() => game.Scene.Robbers.Count >= 3);
        var standing = game.Scene.Robbers.Take(3).ToArray();
        foreach (var (robber, state) in standing.Zip(robbers.Split(' ')))
        {
            robber.Detail.TouchTimes = state == "untouched" ? 0 : 1;
            if (state == "dead")
                robber.Detail.Health = 0;
        }
        // The wait ends at three or more robbers, so any beyond the three under test are taken out
        // of the search.
        foreach (var robber in game.Scene.Robbers.Skip(3))
            robber.Detail.Health = 0;

        Assert.Equal(found < 0 ? null : standing[found], game.Scene.FindRobber());
    }

    private static bool IsTutor(DRRole role) => role is { Type: DRRole.RoleType.Trainer, Building: not ArenaType.None };

    private static void AssertWalkable(Vector2 from, Vector2 to)
    {
        List<Vector2> way = [];
        PathService.Grid!.FindPath(from, to, way);
        // The path must end exactly on the target; an empty one fails here at the index.
        Assert.Equal(to, way[^1]);
        // Pairs each point with the next: from A with way B, C the legs are A-B and B-C, and each
        // must be clear in a straight line.
        Assert.All(way.Prepend(from).Zip(way), leg => Assert.True(PathService.Grid.IsClear(leg.First, leg.Second)));
    }
}

/*
 * Checks the people employed in a club: mentors, the librarian, the curator and the tutors. Each
 * test opens a saved stage, changes the stored state, announces or runs time, and then reads the
 * figures and the child entities attached to them. State is written before its event is announced,
 * because the event only tells the figures to look again.
 */
using static MartialClub.Game.SettingExtension;
using static MartialClub.Tests.QuietClub;

namespace MartialClub.Tests;

public sealed class StaffTests
{
    [Fact]
    public void ArrowsFollowTheJadeAndAreNeverDoubled()
    {
        using var game = Open(SaveStage.Late, () => SetJadeCoin(0));
        Entity[] staff = [Shown<Mentor>()[0], Shown<Librarian>().Single(), Shown<Curator>().Single()];
        // Adds the changes one after another, runs half a second, and then wants exactly the given
        // number of arrows, of both kinds together, on each of the staff.
        void AssertArrows(int count, params double[] changes)
        {
            Array.ForEach(changes, change => GameController.Instance.AddJadeCoin(change, JadeSource.Task));
            game.Run(0.5f);
            Assert.All(
                staff,
                one => Assert.Equal(count, one.ChildEntities.Count(child => child is ArrowEffect or BubbleArrowEffect))
            );
        }

        AssertArrows(0);
        // The balance goes 0, 9001 in two steps, 9002 and back to 0. A further rise while an arrow
        // is already up must not add a second one.
        AssertArrows(1, 9000, 1);
        AssertArrows(1, 1);
        AssertArrows(0, -9002);

        // With the mentor skills and the library at their highest levels there is nothing left to
        // buy there, so 9000 jade must raise no arrow. The curator is taken off the list because
        // his equipment is not raised here.
        foreach (var skill in DRMentorUpgrade.Table)
            SetMentorSkillLevel(skill.Building, skill.Type, skill.GetMaxLevel());
        GameController.Instance.ClubInfo.Arenas.ForEach(arena => arena.Level = DRLibrary.Table.Max(row => row.Lv));
        staff = staff[..2];
        AssertArrows(0, 9000);
    }

    [Fact]
    public void AMentorPacesToEitherSideAndTheLibrarianGoesRound()
    {
        using var game = Open(SaveStage.Late);
        var mentor = Shown<Mentor>()[0].Node;
        var home = mentor.Position;
        // The position is compared exactly, so the mentor has to come to rest on 1.6 to the right,
        // home, 1.6 to the left and home again, each within 8 seconds.
        foreach (float x in (float[])[1.6f, 0, -1.6f, 0])
            game.RunUntil(() => mentor.Position == home + new Vector2(x, 0), seconds: 8);

        var librarian = Shown<Librarian>().Single().Node;
        var round = game.Scene.Configs.ExclusiveArea!.TrainerPositions;
        // Two rounds in the same order show that the librarian starts over after the last point.
        foreach (var point in round.Concat(round))
            game.RunUntil(() => Vector2.Distance(librarian.WorldPosition, point.WorldPosition) < 0.05f);
    }

    [Fact]
    public void TheCuratorPutsOnAPieceAsSoonAsItIsRaised()
    {
        using var game = Open();
        var rig = Shown<Curator>().Single().RoleConfigs;
        // The head is kept from before, since a new coat may change only the body and both arms.
        var head = rig.ImgHead.Sprite;
        GameController.Instance.CuratorInfo.CoatLevel = 2;
        game.Announce(CuratorEquipmentUpgradedEventArgs.Fill(Constant.Configs.CuratorEquipment.Coat, 2));
        Assert.Equal(
            [head, Sprites.Role("Chief2_Body"), Sprites.Role("Chief2_Arm"), Sprites.Role("Chief2_Arm")],
            [rig.ImgHead.Sprite, rig.ImgBody.Sprite, rig.ImgArmLeft.Sprite, rig.ImgArmRight.Sprite]
        );
    }

    [Fact]
    public void TutorsAreBackAtTheirJobsAfterARestartAndCanBeFreed()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Leaves 30 seconds to the first tutor and 70 to the second. After 40 seconds away the
        // first has finished and the second has 30 left, which is why 31 seconds are enough for
        // his bubble further down.
        Exercising.Start(0, DRTutor.Current(1), null);
        Exercising.Shorten(0, Exercising.Duration - 30);
        Exercising.Start(1, DRTutor.Current(2), null);
        Exercising.Shorten(1, Exercising.Duration - 70);
        SetTutorWritePosition(3, 0);
        SetPositionWriteBookId(0, DRBook.Table.First().Id);
        SetWriteStartTime(0, Clock.Now);
        game.ReturnToClub(TimeSpan.FromSeconds(40));
        game.RunUntil(game.Scene.IsAllTutorsShowCompleted);
        game.Frame();

        var tutors = Enumerable.Range(1, 4).Select(id => game.Scene.GetTutorByTutorId(id)!).ToArray();
        Assert.Equal(
            [TutorJob.ExerciseFinished, TutorJob.Exercising, TutorJob.Writing, TutorJob.Idle],
            tutors.Select(tutor => tutor.InExercising)
        );
        Assert.Equal([0, 1, 1, 0], tutors.Select(tutor => tutor.Children<ProgressBarEntity>().Length));
        game.RunUntil(() => tutors[1].Children<BubbleExpEffect>().Length == 1, seconds: 31);

        SetWriteSpeedUpStartTime(60);
        // Announced twice, yet the writing tutor may carry only one effect and the others none.
        game.Announce(DoubleWriteEventArgs.Fill());
        game.Announce(DoubleWriteEventArgs.Fill());
        Assert.Equal([0, 0, 1, 0], tutors.Select(tutor => tutor.Children<SpeedUpEffect>().Length));

        // Freeing them pays the two who exercised, clears the writing place and its book to -1,
        // and sends each one back to his own position without any attachments.
        Array.ForEach(tutors, tutor => tutor.ForceAvailable());
        game.Run(0.2f);
        Assert.Equal([Param.Exp_Add, Param.Exp_Add, 0, 0], tutors.Select(tutor => tutor.TutorData.SavedExp));
        Assert.Equal((-1, -1), (GetTutorWritePosition(3), GetPositionWriteBookId(0)));
        Assert.All(
            tutors,
            tutor =>
            {
                Assert.Empty(tutor.ChildEntities);
                Assert.Equal(game.Scene.Configs.TotorPositions[tutor.Index].WorldPosition, tutor.Node.WorldPosition);
            }
        );
    }
}

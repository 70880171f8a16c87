/*
 * Checks values computed from saved progress together with the shipped tables, and that none of
 * them carry over between accounts. The rig provides the save, and the constructor loads the
 * tables before each test. Several of these values are held in static members, which is why tests
 * drop them explicitly or log out to see a change.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

/// <summary>What is worked out from the saved state and the shipped tables.</summary>
public sealed class ProgressTests : IDisposable
{
    private const int Wooden = (int)ArenaType.Wooden;

    private readonly SaveRig m_Rig = new();

    public ProgressTests() => GameTables.LoadAll();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void AMentorsEffectIsKeptUntilDroppedAndHisStarsFollowTheThresholds()
    {
        float first = Utilities.GetMentorFeeSkillEffect(Wooden);
        SetMentorSkillLevel(Wooden, 2, 2);
        // The level has gone up, but the effect worked out earlier is still returned until it is
        // dropped.
        Assert.Equal(first, Utilities.GetMentorFeeSkillEffect(Wooden));
        Utilities.DestoryMentorFeeSkillEffect(Wooden);
        Assert.True(Utilities.GetMentorFeeSkillEffect(Wooden) > first);

        // Skills start at level 1 and stars count level-ups across all of them. With threshold N,
        // this skill gives N - 2 and the second skill, at level 2, gives 1: N - 1 in all, one
        // short. The third skill then adds the last.
        SetMentorSkillLevel(Wooden, 1, DRParam.MentorUpStars[1] - 1);
        Assert.Equal(1, Utilities.GetMentorStar(Wooden, out _));
        SetMentorSkillLevel(Wooden, 3, 2);
        Assert.Equal((2, DRParam.MentorUpStars[1]), (Utilities.GetMentorStar(Wooden, out int levelUps), levelUps));
    }

    [Fact]
    public void BattleChaptersAndTheBattleStoryCountOnOnceAllAreWon()
    {
        var story = DRStory.Table.First(row => (row.Scene, row.StoryType) == (2, 4));
        Assert.Null(Utilities.GetLastRetrievedChap());

        SetCurBattle(DRBattle.Table.First(row => row.Chap == 2).Id);
        Assert.Equal(1, Utilities.GetLastRetrievedChap()!.Id);
        Assert.Equal(0, Utilities.GetStoryCompletedCount(story)); // Its club is still locked.

        SetIsMapUnlocked(2, true);
        // A current battle of -1 means that all are won, so the last chapter counts as finished.
        SetCurBattle(-1);
        Assert.Equal(DRBattleChap.Table.MaxIdDataRow, Utilities.GetLastRetrievedChap());
        Assert.True(Utilities.GetStoryCompletedCount(story) >= story.Target);
    }

    [Fact]
    public void NothingOfOneAccountActsOnTheNext()
    {
        m_Rig.LogIn("alice");
        SetMentorSkillLevel(Wooden, 2, 3);
        float alicesEffect = Utilities.GetMentorFeeSkillEffect(Wooden);
        var group = GameEntry.Task.CreateTaskGroup<SerialTaskGroup>("Force");
        group.AddTask(group.CreateTask<EndlessTask>());
        (Utilities.WriteSpeedFac, Utilities.UnlockBookId, GameController.Instance.InDoubleIncome) = (3, 5, true);

        UserInfo.Inst.Logout();
        m_Rig.LogIn("bob");

        Assert.Empty(GameEntry.Task.TaskGroups);
        Assert.Equal(
            (1, -1, false),
            (Utilities.WriteSpeedFac, Utilities.UnlockBookId, GameController.Instance.InDoubleIncome)
        );
        Assert.NotEqual(alicesEffect, Utilities.GetMentorFeeSkillEffect(Wooden));
    }

    /// <summary>
    /// Overrides nothing and so does not complete by itself; the group can vanish only through the
    /// logout.
    /// </summary>
    private sealed class EndlessTask : BaseTask;
}

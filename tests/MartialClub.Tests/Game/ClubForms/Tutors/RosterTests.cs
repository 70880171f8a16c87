/*
 * Checks which actions the tutors' roster offers and what an upgrade takes. The tests put levels,
 * experience, jade and the current battle straight into the save, then tap a tutor, which makes
 * the open form read the new values. An upgrade needs both the experience and the battle, and the
 * button shows the lack of each differently.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class RosterTests
{
    [Fact]
    public void ATapRaisesOneLevelAndOnlyWithTheExperienceAndTheBattle()
    {
        // Going from level 2 to 3 costs 50, so 49 is one short.
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => SetTutorExp(1, 49));
        var roster = game.Open<BarForm>(UIFormId.BarForm);
        // The battle alone greys the button; the tap tells of the missing experience, and until then the button is
        // no main action.
        Assert.Equal((false, Tone.Plain), (roster.BtnUpgrade.Greyed, roster.BtnUpgrade.Tone));
        game.Tap(roster.BtnUpgrade);
        Assert.True(game.SeesMessage("Tips_NoExp"));
        Assert.Equal((2, 49), (GetTutorLevel(1), GetTutorExp(1)));

        SetTutorExp(1, 1000);
        // The save was changed behind the form's back; tapping the tutor shows him anew.
        game.Tap(roster.FirstTutorItem);
        Assert.Equal((false, Tone.Go), (roster.BtnUpgrade.Greyed, roster.BtnUpgrade.Tone));
        game.Tap(roster.BtnUpgrade);
        // 1000 less 50 leaves 950, which would pay for more, yet one tap gives one level.
        Assert.Equal((3, 950), (GetTutorLevel(1), GetTutorExp(1)));
        Assert.True(roster.FirstTutorItem.UpTip.Active);

        // One battle short of what the next level asks, with ample experience, so the battle alone
        // decides.
        SetCurBattle(DRTutor.Current(1).BattleId - 1);
        game.Tap(roster.FirstTutorItem);
        Assert.True(roster.BtnUpgrade.Greyed);
        game.Tap(roster.BtnUpgrade);
        Assert.Equal(3, GetTutorLevel(1));
        Assert.False(roster.FirstTutorItem.UpTip.Active);

        // A current battle of -1 holds no upgrade back.
        SetCurBattle(-1);
        game.Tap(roster.FirstTutorItem);
        game.Tap(roster.BtnUpgrade);
        Assert.Equal(4, GetTutorLevel(1));
    }

    [Fact]
    public void EachTutorShowsOnlyWhatAppliesToHim()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Middle,
            () =>
            {
                // One tutor is not hired, one is at his top level and one costs a single jade more
                // than the save holds.
                SetTutorLevel(2, 0);
                SetTutorLevel(3, DRTutor.Table.Where(row => row.TutorID == 3).Max(row => row.Lv));
                SetJadeCoin(DRTutor.Find(5, 0)!.Cost - 1);
            }
        );
        var roster = game.Open<BarForm>(UIFormId.BarForm);
        Assert.True(roster.LinkButton.ActiveInHierarchy);

        game.Tap(roster.Tutors[2]);
        Assert.False(roster.LinkButton.Active);

        // From the third tutor the arrow leads back to the second.
        game.Tap(roster.PrevButton);
        Assert.Equal(
            ("Tutor2_UnlockInfo", false, Color.Black),
            (roster.UnlockRequirement.Term, roster.BtnUnlock.Active, roster.Icon.Color)
        );
        // Jade that would pay for her invites no hire: only the login reward brings her.
        Assert.True(GetJadeCoin() >= DRTutor.Find(2, 0)!.Cost);
        Assert.False(roster.Tutors[1].UnlockTip.Active);

        game.Tap(roster.NextButton);
        Assert.Equal((true, false, Color.White), (roster.MaxPanel.Active, roster.BtnUpgrade.Active, roster.Icon.Color));
        // At the top his experience still shows: exercise goes on adding to it.
        var top = DRTutor.Current(3);
        Assert.Equal(
            $"{top.SavedExp}/{top.Exp}",
            Assert.Single(roster.FindAll<Bar>(), bar => bar.ActiveInHierarchy).Caption.Value
        );

        game.Tap(roster.Tutors[4]);
        game.Tap(roster.BtnUnlock);
        // The button can be tapped, but one missing jade leaves the tutor unhired.
        Assert.Equal(0, GetTutorLevel(5));

        game.Tap(roster.FirstTutorItem);
        // Going back from the first tutor comes round to the last.
        game.Tap(roster.PrevButton);
        Assert.Equal(("Scene4_Unlock", false), (roster.UnlockRequirement.Term, roster.BtnUnlock.Active));
    }
}

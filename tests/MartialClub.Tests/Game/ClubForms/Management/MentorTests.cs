/*
 * Checks the mentor form, where jade buys three skills for an arena and a star lights when all of
 * them are raised. Skill levels and jade are set in the prepare step, before the club opens, and
 * the form is then reached by tapping a plate in the club or opened directly with its data. The
 * tests tap buttons and compare the form with the stored levels, while timed runs carry the star's
 * animation forward. Levels, jade and arenas are shared through static settings and the
 * GameController singleton.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class MentorTests
{
    /// <summary>
    /// Cost, Fee and Time are the skill ids passed beside the building id when a level is read or
    /// set or an upgrade row is found.
    /// </summary>
    private const int Cost = 1;
    private const int Fee = 2;
    private const int Time = 3;
    private const int Wooden = (int)ArenaType.Wooden;

    private static GameController Game => GameController.Instance;

    [Fact]
    public void JadeThatJustCoversASkillBuysItAndTheFirstStarLightsUp()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                // With two of the three skills already at level 2, buying the third completes the
                // set: the text goes from 2/3 to 3/3 and the first star lights.
                SetMentorSkillLevel(Wooden, Cost, 2);
                SetMentorSkillLevel(Wooden, Fee, 2);
                // GetCost takes the level being bought, so this is the price of reaching level 2,
                // and the balance must end at exactly 0.
                SetJadeCoin(DRMentorUpgrade.Find(Wooden, Time)!.GetCost(2));
            }
        );
        var form = OpenByPlate(game, arenaIndex: 0);
        Assert.Equal(
            ("Wooden Dummies", "Uncle Cedar", "Skill levels: 2/3", false),
            (
                form.BuildingNameText.Value,
                form.MentorNameText.Value,
                form.InfoDescTextArray[0].Value,
                form.Stars[0].Active
            )
        );
        Assert.Equal("Lessons are 0% shorter", form.TimeSkillItem.DescText.Value);

        game.Tap(form.TimeSkillItem.UpgradeButton);
        Assert.Equal((2, 0d), (GetMentorSkillLevel(Wooden, Time), GetJadeCoin()));
        Assert.False(game.Audio.Played.ContainsKey("LevelUp"));
        // The purchase is stored on the tap, but the star needs a moment before its light is
        // playing.
        game.Run(0.1f);
        Assert.True(form.Stars[0].Active && form.IsStarLightPlaying);
        Assert.Equal("Skill levels: 3/3", form.InfoDescTextArray[0].Value);
        // With no jade left, none of the three skills can be raised, including the two that were
        // not touched.
        Assert.All(
            [form.CostSkillItem, form.FeeSkillItem, form.TimeSkillItem],
            skill =>
                Assert.Equal((false, Color.Hex(0x933939)), (skill.UpgradeButton.Interactable, skill.CostText.Color))
        );
        // Long enough for the star's animation to end and its bones to be hidden again.
        game.Run(1.5f);
        Assert.False(form.StarBones.Active);

        game.Tap(form.IconButton);
        Assert.True(form.StarInfo.Active && form.InfoStars[0].Active && !form.InfoStars[1].Active);
        game.Tap(form.StarInfoCloseButton);
        Assert.False(form.StarInfo.Active);
    }

    [Fact]
    public void ASkillAtItsTopShowsItsTopEffectAndAFeeRaiseReachesTheIncome()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                SetMentorSkillLevel(Wooden, Time, DRMentorUpgrade.Find(Wooden, Time)!.GetMaxLevel());
                SetJadeCoin(1000);
            }
        );
        // Read before the purchase, so the later check shows the effect itself moving from 0 to
        // 0.06 and not just the text.
        float fee = Utilities.GetMentorFeeSkillEffect(Wooden);
        var form = OpenByPlate(game, arenaIndex: 0);
        Assert.Equal(
            (true, false, "Lessons are 21% shorter"),
            (
                form.TimeSkillItem.MaxButton.Active,
                form.TimeSkillItem.UpgradeButton.Active,
                form.TimeSkillItem.DescText.Value
            )
        );
        game.Tap(form.FeeSkillItem.UpgradeButton);
        Assert.Equal((0f, 0.06f), (fee, Utilities.GetMentorFeeSkillEffect(Wooden)));
        Assert.Equal(1000 - DRMentorUpgrade.Find(Wooden, Fee)!.GetCost(2), GetJadeCoin());
    }

    [Fact]
    public void TheArrowsGoRoundTheArenasBySlotAndBrowsingStopsTheStarLight()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                // Gives the arenas slots 0, 2 and 5. The gaps make a slot number differ from a
                // position in the list, so browsing by the wrong one would show. Zip stops at the
                // shorter sequence.
                foreach (var (arena, index) in Game.ClubInfo.Arenas.Zip((int[])[0, 2, 5]))
                    arena.Index = index;
                Game.ClubInfo.Save();
                // Leaves the Stone arena one skill short of its star, so a single tap starts the
                // light.
                SetMentorSkillLevel((int)ArenaType.Stone, Cost, 2);
                SetMentorSkillLevel((int)ArenaType.Stone, Fee, 2);
                SetJadeCoin(1000);
            }
        );
        var stone = Game.ClubInfo.GetArena(5)!;
        var form = game.Open<MentorForm>(UIFormId.MentorForm, new MentorFormData((int)stone.Type, stone.Index));
        game.Tap(form.TimeSkillItem.UpgradeButton);
        game.Run(0.1f);
        Assert.True(form.IsStarLightPlaying);

        // Slot 5 is the last, so going right wraps round to slot 0.
        game.Tap(form.RightButton);
        Assert.Equal((0, Wooden, 0), (form.Data.Index, form.Data.BuildId, form.OrgStarCnt));
        Assert.False(form.StarBones.Active);
        // Runs past the time the light would have taken, to show that the interrupted star does
        // not light up on the newly shown arena.
        game.Run(1.5f);
        Assert.All(form.Stars, star => Assert.False(star.Active));

        // Two steps left from slot 0 go to 5 and then to 2, skipping the empty slots 3 and 4.
        game.Tap(form.LeftButton);
        game.Tap(form.LeftButton);
        Assert.Equal((2, (int)ArenaType.PlumPile), (form.Data.Index, form.Data.BuildId));
        Assert.Equal("Plum Posts", form.BuildingNameText.Value);
    }

    /// <summary>
    /// Needs a built training area with a plate at that index. The view is turned to the plate
    /// before the tap.
    /// </summary>
    private static MentorForm OpenByPlate(HeadlessGame game, int arenaIndex)
    {
        var plate = game.Scene.GetTrainingArea(arenaIndex)!.FindFirst<MentorPlate>()!;
        game.LookAt(plate);
        game.Tap(plate);
        return game.WaitForForm<MentorForm>();
    }
}

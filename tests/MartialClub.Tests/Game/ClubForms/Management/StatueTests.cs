/*
 * Covers the statues, from the tale told by a tap in the club to the form where their bonuses are
 * bought with jade. Win stores a statue with its bonuses at level 0, Buffs gives its upgrade rows
 * and Level reads back what was bought. A purchase is stored at once, but the form's star fills
 * only after the particle effect has ended, so the tests check the two moments apart. A statue has
 * to be stored before the form opens, which is why Win runs in the prepare step or before a
 * reopening.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class StatueTests
{
    private const int Tortoise = 1;

    [Fact]
    public void ATapOnAStatueInTheClubTellsItsTaleWithItsNumber()
    {
        using var game = HeadlessGame.InClub();
        var statue = game.Scene.StatueList.First(statue => statue.GetSculptureId() == 3);
        game.LookAt(statue.Collider);
        game.Tap(statue.Collider);
        var form = game.WaitForForm<SculptureInfoForm>();
        Assert.Equal(DRSculpture.Table[3].Name, form.TitleText.Term);
        // The spaces make the number stand alone in the sentence; 12 or 20 would not match.
        Assert.Contains(" 2 ", form.DescText.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void ABonusIsBoughtLevelByLevelAndItsStarFillsWhenTheStarsLand()
    {
        var first = Buffs(Tortoise)[0];
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            prepare: () =>
            {
                Win(Tortoise);
                // Costs is indexed by the level already held, so Costs[0] pays for the step from 0
                // to 1 and leaves nothing over.
                SetJadeCoin(first.Costs[0]);
            }
        );
        var form = game.Open<SculptureForm>(UIFormId.SculptureForm, Tortoise);
        var row = form.GetFirstBuffItem();
        var star = form.StarItems[0].ImgProgress;
        // The statue is told by its bonus line alone, with no name over the hall.
        string name = DRSculpture.Table.GetDataRow(Tortoise)!.Name;
        Assert.DoesNotContain(form.FindAll<Text>(), text => text.ActiveInHierarchy && text.Term == name);
        Assert.Equal(("-0%", "-5%"), (row.TxtCurrent.Value, row.TxtNext.Value));
        // The arrow marks a bonus that can be bought now. It goes out below, once the jade is
        // spent.
        Assert.True(form.SelectedItem.ImgArrow.Active);

        // The second tap must not buy another level, so the result is level 1 and no jade.
        game.DoubleTap(row.UpgradeButton);
        Assert.Equal((1, 0.0), (Level(Tortoise, first), GetJadeCoin()));
        Assert.Equal(1, game.Audio.Played["TreasureUpgrade"]);
        Assert.Equal(("-5%", "-10%", true), (row.TxtCurrent.Value, row.TxtNext.Value, row.UpgradeButton.Greyed));
        Assert.False(form.SelectedItem.ImgArrow.Active);
        Assert.Equal(0, star.FillAmount);
        // The star stays at 0 while the particles live. One more frame after they die lets the
        // form fill it.
        game.RunUntil(() => !row.PRank.IsAlive);
        game.Frame();
        // One level out of three gives a third, compared to three decimals.
        Assert.Equal(1f / 3, star.FillAmount, 3);

        // Pays for exactly the two levels left, so two taps end at level 3 with 0 jade and the top
        // panel replaces the button.
        GameController.Instance.AddJadeCoin(first.Costs[1] + first.Costs[2], JadeSource.Task);
        game.Tap(row.UpgradeButton);
        game.Tap(row.UpgradeButton);
        Assert.Equal((3, 0.0), (Level(Tortoise, first), GetJadeCoin()));
        Assert.Equal(("-15%", true, false), (row.TxtMax.Value, row.PanelMax.Active, row.UpgradeButton.Active));

        // Another statue chosen before the stars land keeps its own, empty stars.
        game.RunUntil(() => !row.PRank.IsAlive);
        var second = form.BuffItems.ElementAt(1);
        GameController.Instance.AddJadeCoin(Buffs(Tortoise)[1].Costs[0], JadeSource.Task);
        game.Tap(second.UpgradeButton);
        // Browses away with the second bonus's stars still in flight, which the next check
        // confirms.
        game.Tap(form.BtnLeft);
        Assert.True(second.PRank.IsAlive, "Browsing stops the stars in flight.");
        // Long enough for the stars to land. Statue 1 must keep empty stars, while the bonus
        // bought for the Tortoise stays at level 1.
        game.Run(2);
        Assert.Equal(1, form.CurrentIndex);
        Assert.All(form.StarItems.Where(item => item.Active), item => Assert.Equal(0, item.ImgProgress.FillAmount));
        Assert.Equal(1, Level(Tortoise, Buffs(Tortoise)[1]));
    }

    [Fact]
    public void AStatueNotWonIsDarkAndABonusWithoutItsArenaIsLocked()
    {
        // Jade is plentiful, so the disabled button can come only from the statue not being won.
        using var game = HeadlessGame.InClub(SaveStage.Early, prepare: () => SetJadeCoin(1e6));
        var form = game.Open<SculptureForm>(UIFormId.SculptureForm, Tortoise);
        var item = form.SelectedItem;
        Assert.Null(item.Info);
        Assert.Equal(DRSculpture.Table[Tortoise].UnlockDes, form.TxtName.Term);
        Assert.False(item.ImgArrow.Active);
        var row = form.GetFirstBuffItem();
        Assert.Equal(("-0%", "-5%", false), (row.TxtCurrent.Value, row.TxtNext.Value, row.UpgradeButton.Interactable));
        Assert.Equal(Utilities.FormatFloatValue(Buffs(Tortoise)[0].Costs[0]), row.UpgradeButton.Label.Value);

        // Round the ring both ways.
        game.Tap(form.BtnRight);
        Assert.Equal(form.SculptureItems.Count - 1, form.CurrentIndex);
        game.Tap(form.BtnLeft);
        Assert.Equal(0, form.CurrentIndex);
        Assert.Equal(new Vector2(1), form.SculptureItems[0].Scale);

        var dart = DRSculptureUpgrade.Table.First(upgrade => upgrade.Type == DRSculptureUpgrade.UpgradeType.Dart);
        Win(dart.SculptureId);
        // The form is closed and opened again after the win, so that it shows the statue as won.
        form.Close();
        form = game.Open<SculptureForm>(UIFormId.SculptureForm, dart.SculptureId);
        // Single also checks that exactly one row of the form stands for this upgrade.
        var locked = form.BuffItems.Single(buff => buff.Upgrade == dart);
        Assert.Equal((true, false), (locked.TxtLock.Active, locked.UpgradeButton.Active));
        // Even with a million jade, a won statue whose bonus is locked shows no arrow.
        Assert.False(form.SelectedItem.ImgArrow.Active);
    }

    /// <summary>
    /// The rows of one statue. The tests take the first and second by position, so their order
    /// matters.
    /// </summary>
    private static List<DRSculptureUpgrade> Buffs(int statue) =>
        DRSculptureUpgrade.Table.GetDataRows(row => row.SculptureId == statue);

    /// <summary>
    /// Works for a won statue; without stored info the read would fail on null.
    /// </summary>
    private static int Level(int statue, DRSculptureUpgrade buff) => GetSculptureInfo(statue)!.GetLevel((int)buff.Type);

    /// <summary>
    /// Makes an entry at level 0 for every upgrade row of the statue and saves it, which counts as
    /// owning it.
    /// </summary>
    private static void Win(int statue) =>
        StatueInfo.Create(statue, Buffs(statue).Select(row => AttributeInfo.Create((int)row.Type, 0))).Save();
}

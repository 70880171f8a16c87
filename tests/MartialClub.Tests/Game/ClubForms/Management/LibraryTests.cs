/*
 * Plays the library screen of the last club through a headless game and checks what a player sees
 * and what is stored. The tests build a club with InTheSummitClub, reach the form by a real tap
 * through OpenLibrary, then compare form texts with the arena's Level and the jade balance. That
 * state lives in the GameController singleton and static settings, so a test changes it directly
 * and then makes the form redraw. The stored Level counts from 0 while the screen shows Level + 1,
 * which explains the pairs of numbers throughout.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class LibraryTests
{
    private const double Plenty = 1e6;
    /// <summary>
    /// Slots 0 to 5 stay built. At least one library tile must lie beyond them, or the search for
    /// an unbuilt item throws.
    /// </summary>
    private const int BuiltArenas = 6;

    /// <summary>
    /// Looked up afresh at every use, so an assertion after a purchase or a return to the club
    /// reads the current arena and not an earlier reference.
    /// </summary>
    private static ArenaInfo FirstArena => GameController.Instance.ClubInfo.GetArena(0)!;

    /// <summary>
    /// The highest Lv among the rows of this type. Max throws if the type has no row at all.
    /// </summary>
    private static int TopLevel(ArenaType type) => DRLibrary.Table.Where(row => row.Type == type).Max(row => row.Lv);

    [Fact]
    public void ALevelBoughtWithTheLastJadeShowsOnceItsPopUpHasGoneAndIsKept()
    {
        using var game = InTheSummitClub();
        var type = FirstArena.Type;
        // An arena at Level 0 buys the row with Lv 1, so this row holds both the price and the
        // description on offer.
        var next = DRLibrary.Find(type, 1)!;
        var library = OpenLibrary(game);
        library.SelectItem(type);
        var tile = library.SelectedTile;
        Assert.Equal(("Lv 1", "Lv 1", "-10%"), (tile.TxtLevel.Value, library.TxtLevel.Value, library.TxtTime.Value));
        Assert.Equal(next.Des, library.TxtDesc.Term);

        // Exactly the price, so one purchase leaves 0 and the button must be grey afterwards.
        SetJadeCoin(next.Cost);
        // Choosing the same index again redraws the details against the new balance; setting the
        // jade alone is not relied on to do so.
        library.SelectedItem(library.SelectedIndex);
        game.DoubleTap(library.BtnUpgrade);
        var popUp = game.WaitForForm<NewAnimationForm>();
        // Level and jade change as soon as the button is tapped. The tile behind the pop-up still
        // shows the old level, which is checked below.
        Assert.Equal((1, 0.0), (FirstArena.Level, GetJadeCoin()));
        Assert.Equal(("Lv 1", "Lv 2"), (popUp.TxtLevel.Value, popUp.TxtNextLevel.Value));
        Assert.Equal("Lv 1", tile.TxtLevel.Value);

        // The button comes up with the frame, never before it.
        Assert.False(HeadlessGame.CanReach(popUp.BtnConfirm));
        game.RunUntil(() => HeadlessGame.CanReach(popUp.BtnConfirm));
        Assert.Equal(1, game.Audio.Played["LibraryUpgrade"]);
        game.Tap(popUp.BtnConfirm);
        game.WaitForClose<NewAnimationForm>();
        // A short run after the pop-up closes gives the library time to show the new level.
        game.Run(0.2f);
        Assert.Equal(("Lv 2", "Lv 2", "-20%"), (tile.TxtLevel.Value, library.TxtLevel.Value, library.TxtTime.Value));
        Assert.True(library.BtnUpgrade.Greyed);
        Assert.False(library.BtnUpgrade.Interactable);

        // Going back to the club and reading the arena again shows that the level outlasts the
        // form.
        game.ReturnToClub();
        Assert.Equal(1, FirstArena.Level);
    }

    [Fact]
    public void ATapAfterTheLastLevelFindsNothingToBuyAndClosingMidwayKeepsThePurchase()
    {
        using var game = InTheSummitClub(() => SetJadeCoin(Plenty));
        var type = FirstArena.Type;
        int top = TopLevel(type);
        // One step below the top leaves a single level for sale, so the double tap has only one
        // thing to buy.
        FirstArena.Level = top - 1;
        var library = OpenLibrary(game);
        library.SelectItem(type);

        game.DoubleTap(library.BtnUpgrade);
        var popUp = game.WaitForForm<NewAnimationForm>();
        Assert.Equal((top, Plenty - DRLibrary.Find(type, top)!.Cost), (FirstArena.Level, GetJadeCoin()));

        // As the pop-up goes, the button under it still shows, for a frame, the level that is now bought.
        game.RunUntil(() => HeadlessGame.CanReach(popUp.BtnConfirm));
        game.Tap(popUp.BtnConfirm);
        game.WaitForClose<NewAnimationForm>();
        // Tapped straight after the pop-up closes, with no frames run in between. Level and jade
        // must stay as they were after the first purchase.
        game.Tap(library.BtnUpgrade);
        Assert.Equal((top, Plenty - DRLibrary.Find(type, top)!.Cost), (FirstArena.Level, GetJadeCoin()));

        // Puts the arena one level back so that the last level can be bought a second time, now
        // with the library closed before its pop-up is dealt with.
        FirstArena.Level = top - 1;
        GameController.Instance.ClubInfo.Save();
        library.SelectedItem(library.SelectedIndex);
        game.Tap(library.BtnUpgrade);
        library.Close();
        game.WaitForForm<NewAnimationForm>().Close();
        library = OpenLibrary(game);
        // The reopened library comes back on the tile chosen before it was closed.
        Assert.Equal(type, library.SelectedTile.ArenaType);
        Assert.Equal((true, false), (library.ImgMax.Active, library.BtnUpgrade.Active));
        // Level top is shown as top + 1. No further row exists, so the description stays that of
        // the top row.
        Assert.Equal($"Lv {top + 1}", library.TxtLevel.Value);
        Assert.Equal(DRLibrary.Find(type, top)!.Des, library.TxtDesc.Term);
    }

    [Fact]
    public void AnArenaNotBuiltOrTooDearSaysSoAndSellsNothing()
    {
        using var game = InTheSummitClub(() => SetJadeCoin(1));
        var library = OpenLibrary(game);
        var unbuilt = library.Items.First(item => item.Info == null);
        game.Tap(unbuilt);
        Assert.Equal(("No_Build", true), (library.TxtLock.Term, library.TxtLock.Active));
        Assert.Equal(LibrayArenaItem.LockColor, library.ImgArenaIcon.Color);
        // Both must be hidden; either one showing makes the condition true and fails the test.
        Assert.False(library.BtnUpgrade.Active || library.PanelTime.Active);

        var built = library.Items.First(item => item.Info != null);
        game.Tap(built);
        Assert.True(library.BtnUpgrade.Greyed);
        // Short of jade, the button greys and nothing more is said.
        var shortTexts = ShownTexts(library);
        SetJadeCoin(Plenty);
        library.SelectedItem(library.SelectedIndex);
        Assert.False(library.BtnUpgrade.Greyed);
        Assert.Equal(shortTexts, ShownTexts(library));
        SetJadeCoin(1);
        library.SelectedItem(library.SelectedIndex);
        game.Tap(library.BtnUpgrade);
        // Half a second gives a wrongly opened pop-up time to appear before its absence is
        // checked.
        game.Run(0.5f);
        Assert.Equal((0, 1.0), (built.Info!.Level, GetJadeCoin()));
        Assert.Null(GameEntry.UI.GetUIForm<NewAnimationForm>());
    }

    [Fact]
    public void ALibraryTaskOpensTheLibraryOnTheTileLeftBeforeWithNoHand()
    {
        using var game = InTheSummitClub(() => SetJadeCoin(Plenty));
        var library = OpenLibrary(game);
        var left = library.Items.Last(item => item.Info != null);
        game.Tap(left);
        library.Close();
        game.WaitForClose<LibraryForm>();

        // The task is for another arena type than the tile left behind, so the final check can
        // tell remembering the tile from following the task.
        var task = DRTask.Table.First(row =>
            row.Type == DRTask.TaskType.UpgradeLibrary && (ArenaType)row.SubType != left.ArenaType
        );
        SetCurrentTaskId(GameController.Instance.ClubInfo.Id, task.Id);
        game.Frame();
        game.Tap(GameController.Instance.GameForm!.BtnTask);
        game.Tap(game.WaitForForm<TaskOldForm>().BtnGoTo);
        library = game.WaitForForm<LibraryForm>();
        // A pointing hand might come late, so a second passes before none is expected.
        game.Run(1);
        Assert.Equal(left.ArenaType, library.SelectedTile.ArenaType);
        Assert.DoesNotContain(library.FindAll<PointingHand>(), hand => hand.ActiveInHierarchy);
    }

    /// <summary>
    /// Takes the term where a text has one and its plain value otherwise. Order and duplicates are
    /// kept, so comparing two lists also catches an added or missing text.
    /// </summary>
    private static List<string?> ShownTexts(Node form) =>
        [.. form.FindAll<Text>().Where(text => text.ActiveInHierarchy).Select(text => text.Term ?? text.Value)];

    /// <summary>Only the last club has a library. Here it has six arenas, none studied yet.</summary>
    private static HeadlessGame InTheSummitClub(Action? prepare = null) =>
        HeadlessGame.InClub(
            SaveStage.Late,
            prepare: () =>
            {
                var club = GameController.Instance.ClubInfo;
                club.Arenas.RemoveAll(arena => arena.Index >= BuiltArenas);
                club.Arenas.ForEach(arena => arena.Level = 0);
                // Saved before the test's own preparation runs, so that step starts from the six
                // unstudied arenas and has the last word.
                club.Save();
                prepare?.Invoke();
            }
        );

    /// <summary>
    /// Turns the view to the library's area before tapping it, then waits, since the form need not
    /// be open at once.
    /// </summary>
    private static LibraryForm OpenLibrary(HeadlessGame game)
    {
        var area = game.Scene.Configs.ExclusiveArea!;
        game.LookAt(area);
        game.Tap(area);
        return game.WaitForForm<LibraryForm>();
    }
}

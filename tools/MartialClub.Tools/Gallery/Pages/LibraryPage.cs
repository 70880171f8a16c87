/*
 * Walks through the library, the statues and the treasure forms of a late save. The arenas and
 * statues are arranged while the club is prepared, so that the forms have built, unbuilt, won and
 * unwon entries to show. The library is reached by a tap on its area in the scene, the others are
 * opened directly. Shoot waits a second before a picture, and Leave also closes the form.
 */
namespace MartialClub.Tools;

public sealed class LibraryPage : IGalleryPage
{
    private static GameController Game => GameController.Instance;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(
            SaveStage.Late,
            prepare: () =>
            {
                // Some arenas are still to be built.
                Game.ClubInfo.Arenas.RemoveAll(arena => arena.Index >= 6);
                // Saved once the arenas are removed, so that the change is kept.
                Game.ClubInfo.Save();
                WinStatue(1, levels: [1, 3, 0]);
                WinStatue(2, levels: [0, 0]);
            }
        );

        var area = game.Scene.Configs.ExclusiveArea!;
        game.LookAt(area);
        Shoot("library-area");
        game.Tap(area);
        var library = game.WaitForForm<LibraryForm>();
        game.Tap(library.Items[1]);
        Shoot("library");
        game.Tap(library.Items[2]);
        Shoot("library-top");
        // An item without Info belongs to an arena not yet built; the removal above makes sure
        // there is one.
        game.Tap(library.Items.First(item => item.Info == null));
        Shoot("library-unbuilt");
        // Goes back to a built arena, as the upgrade button acts on the chosen item.
        game.Tap(library.Items[1]);
        game.Tap(library.BtnUpgrade);
        game.Run(1.5f);
        gallery.Shoot("library-levelup");
        var levelUp = game.WaitForForm<NewAnimationForm>();
        // The level-up form lies over the library, so it is confirmed and waited out before the
        // library is closed.
        game.Tap(levelUp.BtnConfirm);
        game.WaitForClose<NewAnimationForm>();
        library.Close();

        var statues = game.Open<SculptureForm>(UIFormId.SculptureForm, 1);
        Shoot("statues");
        game.Tap(statues.BtnRight);
        Shoot("statues-unwon");
        statues.Close();
        Leave(game.Open<SculptureInfoForm>(UIFormId.SculptureInfoForm, DRSculpture.Table[2]), "statue-info");

        // The table is loaded here, before the treasure forms and the rows read from it below.
        TreasureTable.Load();
        SettingExtension.SetTreasureId(1);
        var chest = game.Open<TreasureUpgradeForm>(UIFormId.TreasureUpgradeForm);
        Shoot("treasure");
        chest.Close();
        // The row with the highest id stands for the last treasure, whatever the size of the
        // table.
        SettingExtension.SetTreasureId(DRTreasure.Table.MaxIdDataRow.Id);
        Leave(game.Open<TreasureUpgradeForm>(UIFormId.TreasureUpgradeForm), "treasure-top");
        // Twenty-five minutes given in seconds, 1500.
        SettingExtension.SetTreasureDuration(25 * 60);
        Leave(game.Open<TreasureRewardForm>(UIFormId.TreasureRewardForm, DRTreasure.Table[2]), "treasure-reward");
        var statue = game.Open<NewTreasureForm>(UIFormId.NewTreasureForm, DRSculpture.Table[3]);
        Shoot("treasure-statue");
        game.Tap(statue.BtnTreasure);
        Leave(statue, "treasure-statue-moved");

        void Shoot(string name)
        {
            game.Run(1);
            gallery.Shoot(name);
        }

        void Leave(VellumForm form, string name)
        {
            Shoot(name);
            form.Close();
        }
    }

    /// <summary>
    /// Pairs the statue's rows in table order with the levels: [1, 3, 0] gives the first row 1, the
    /// second 3 and the third 0. Zip stops at the shorter side, so rows beyond the levels get no
    /// entry.
    /// </summary>
    private static void WinStatue(int id, int[] levels)
    {
        var buffs = DRSculptureUpgrade.Table.Where(row => row.SculptureId == id);
        StatueInfo.Create(id, buffs.Zip(levels, (row, level) => AttributeInfo.Create((int)row.Type, level))).Save();
    }
}

/*
 * Pictures the list of journeys, then plays one run on each of maps 1 to 4. ShootRun takes a run
 * from its curtain to its result and back to the club, so that the next can start from there.
 * Three runs have a win rate of 1 and the one on map 3 has 0.
 */
namespace MartialClub.Tools;

/// <summary>A run through each kind of obstacle, each in another region, and the list of maps.</summary>
public sealed class AdventureRunPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Middle);
        var list = game.Open<AdventureChapterForm>(UIFormId.AdventureChapterForm);
        gallery.Shoot("run-journeys");
        list.Close();

        ShootRun(game, gallery, mapId: 1, AdventureType.Agility, winRate: 1);
        ShootRun(game, gallery, mapId: 2, AdventureType.Force, winRate: 1);
        ShootRun(game, gallery, mapId: 3, AdventureType.Skill, winRate: 0);
        ShootRun(game, gallery, mapId: 4, AdventureType.Agility, winRate: 1);
    }

    private static void ShootRun(HeadlessGame game, Gallery gallery, int mapId, AdventureType kind, float winRate)
    {
        // First throws if the map has no chapter with an obstacle of this kind.
        var chapter = DRChapter.Table.First(row =>
            row.AdventureMapId == mapId && DRAdventureEntity.Table.GetDataRow(row.AdventureEntityId)?.Type == kind
        );
        // Twice the condition plus 2: a condition of 10 gives 22.
        var form = game.StartRun(chapter, chapter.ConditionValue * 2 + 2, winRate);
        game.Run(1.2f);
        gallery.Shoot($"run{mapId}-curtain");
        game.Run(1.4f);
        gallery.Shoot($"run{mapId}-start");
        // Waits for a ghost effect to exist rather than for a fixed time, then lets it play for
        // 0.4 seconds.
        game.RunUntil(() => GameEntry.Entity.GetEntities<GhostEffect>().Length > 0);
        game.Run(0.4f);
        gallery.Shoot($"run{mapId}-obstacle");
        game.RunToResult(form);
        game.Run(1.5f);
        gallery.Shoot($"run{mapId}-result");
        // Takes the back button if it is shown, otherwise the claim button.
        game.Tap(form.BtnBack.Active ? form.BtnBack : form.BtnClaim);
        game.RunToClub();
    }
}

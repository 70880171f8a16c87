/*
 * Opens the adventure map over a mid-game club and pictures its sheets, its pop-ups and then the
 * other maps. The local functions share the variable form, so they act on the form opened last.
 * Each picture comes after one more second of play, and the pop-ups are closed before the map
 * itself.
 */
namespace MartialClub.Tools;

/// <summary>The adventure map with each of its sheets, and its two pop-ups.</summary>
public sealed class AdventureMapPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Middle);
        // The items are added before the form opens.
        foreach (int found in (int[])[2, 6, 4])
            GameController.Instance.AdventureInfo.AddItemInfo(
                AdventureItemInfo.Create(DRAdventureMapInfo.Table[found])
            );
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Shoot("chapter");
        TapFirst(ChapterType.Obstacle);
        Shoot("obstacle");
        TapFirst(ChapterType.Reward);
        Shoot("reward");
        game.Tap(form.MapItems[0]);
        Shoot("passed");

        var reward = game.Open<AdventureMapRewardForm>(
            UIFormId.AdventureMapRewardForm,
            DRAdventureMapInfo.Table.First(row => row.SubType == DRAdventureMapInfo.ItemType.IncreaseProbability)
        );
        Shoot("found");
        reward.Close();
        var info = game.Open<AdventureMapInfoForm>(UIFormId.AdventureMapInfoForm);
        Shoot("info");
        info.Close();
        // Read before the form closes, so that the loop can leave out the map already pictured.
        int shown = form.AdventureMap!.Id;
        form.Close();

        foreach (var map in DRAdventureMap.Table.Where(map => map.Id != shown).ToList())
        {
            form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
            // The form opens without a map as argument; the event, fired once it is open, names
            // the one to show.
            GameEntry.Event.Fire(null, AdventureChapterSelectEventArgs.Fill(map));
            Shoot($"map{map.Id}");
            form.Close();
        }

        void TapFirst(ChapterType type)
        {
            // If no active item has this type, nothing is tapped and the next picture shows the
            // sheet as it stands.
            if (form.MapItems.FirstOrDefault(item => item.Active && item.Chapter?.Type == type) is { } item)
                game.Tap(item);
        }

        void Shoot(string name)
        {
            game.Run(1);
            gallery.Shoot($"advmap-{name}");
        }
    }
}

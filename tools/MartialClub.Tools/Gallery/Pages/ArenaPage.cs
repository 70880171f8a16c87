/*
 * Pictures an arena under construction, then the whole club refilled with arenas at three stages
 * of growth. For each stage the records are replaced and saved, the club is entered again,
 * trainees are queued and the game runs before the pictures. ArenaSetup makes the records and the
 * queues, and the framing is the same for each picture.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>Every arena in use: plain, half decorated and fully decorated, each at another library level.</summary>
public sealed class ArenaPage : IGalleryPage
{
    /// <summary>
    /// The position in this list is also the library level: plain has 0, grown 1 and grand 2.
    /// </summary>
    private static readonly (string Name, int Capacity, int DecoratedTo)[] s_Stages =
    [
        ("plain", 3, 0),
        ("grown", 5, 50),
        ("grand", 6, 150),
    ];

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        ArenaSetup.OpenClub(game);
        ShootConstruction(game, gallery);

        // The first value of the enum is left out, and the first type kept goes to slot 0.
        var types = Enum.GetValues<ArenaType>()[1..];
        foreach (var (library, stage) in s_Stages.Index())
        {
            var club = GameController.Instance.ClubInfo;
            club.Arenas =
            [
                .. types.Select(
                    (type, slot) => ArenaSetup.Record(slot, type, stage.Capacity, stage.DecoratedTo, library)
                ),
            ];
            club.Save();
            // Comes after the save, and the training areas are read from the scene again after it.
            game.ChangeClub(club.Id);

            // Two more than the arena holds: a capacity of 3 gets the numbers 0 to 4.
            foreach (var slot in game.Scene.Configs.TrainingAreas)
                ArenaSetup.Queue(slot, Enumerable.Range(0, stage.Capacity + 2));
            game.Run(8);
            foreach (var slot in game.Scene.Configs.TrainingAreas)
                Shoot(gallery, $"arena-{stage.Name}-{slot.Info!.Type}", slot);
        }
    }

    /// <summary>From the rubble to an arena, and on to two more facilities.</summary>
    private void ShootConstruction(HeadlessGame game, Gallery gallery)
    {
        var slot = game.Scene.Configs.TrainingAreas[0];
        var build = DRBuild.Table.First();
        GameController.Instance.AddArena(ArenaInfo.Create(slot.Index, build.Type));
        GameEntry.Event.Fire(this, BuildArenaEventArgs.Fill(slot.Index, build));
        // Eight frames 0.3 seconds apart follow the building for 2.4 seconds. Film shoots before
        // it waits, so frame 0 shows the moment right after the event.
        Film("arena-building", frames: 8, gap: 0.3f);

        // The new count is saved before the event that announces it.
        GameController.Instance.ClubInfo.SaveArenaAttribute(slot.Index, ArenaAttribute.Count, 3);
        GameEntry.Event.Fire(
            this,
            UpgradeEventArgs.Fill(DRUpgradeUI.UpgradeType.Arena, slot.Index, ArenaAttribute.Count)
        );
        Film("arena-growing", frames: 4, gap: 1.22f);

        void Film(string name, int frames, float gap)
        {
            for (int i = 0; i < frames; i++)
            {
                Shoot(gallery, $"{name}-{i}", slot);
                game.Run(gap);
            }
        }
    }

    /// <summary>
    /// The frame is 7.2 wide and 6.1 high, and reaches further above the slot than below it.
    /// </summary>
    private static void Shoot(Gallery gallery, string name, TrainingArea slot) =>
        gallery.Shoot(
            name,
            Stage.World,
            new Rect(slot.WorldPosition - new Vector2(3.6f, 2.5f), slot.WorldPosition + new Vector2(3.6f, 3.6f)),
            zoom: 1
        );
}

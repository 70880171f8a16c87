namespace MartialClub.Tools;

/// <summary>Every arena in use: plain, half decorated and fully decorated, each at another library level.</summary>
public sealed class ArenaPage : IGalleryPage
{
    private static readonly (string Name, int Capacity, int DecoratedTo)[] s_Stages = [("plain", 3, 0), ("grown", 5, 50), ("grand", 6, 150)];

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        ArenaSetup.OpenClub(game);
        Shoot(gallery, "arena-empty", game.Scene.Configs.TrainingAreas[0]);

        var types = Enum.GetValues<ArenaType>()[1..];
        foreach (var (library, stage) in s_Stages.Index())
        {
            var club = GameController.Instance.ClubInfo;
            club.Arenas = [.. types.Select((type, slot) => ArenaSetup.Record(slot, type, stage.Capacity, stage.DecoratedTo, library))];
            club.Save();
            game.ChangeClub(club.Id);

            foreach (var slot in game.Scene.Configs.TrainingAreas)
                ArenaSetup.Queue(slot, Enumerable.Range(0, stage.Capacity + 2));
            game.Run(8);
            foreach (var slot in game.Scene.Configs.TrainingAreas)
                Shoot(gallery, $"arena-{stage.Name}-{slot.Info!.Type}", slot);
        }
    }

    private static void Shoot(Gallery gallery, string name, TrainingArea slot) =>
        gallery.Shoot(name, Stage.World, new Rect(slot.WorldPosition - new Vector2(3.6f, 2.5f), slot.WorldPosition + new Vector2(3.6f, 3.6f)), zoom: 1);
}

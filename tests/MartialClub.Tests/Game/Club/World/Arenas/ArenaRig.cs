/*
 * Gives the arena tests a game with one chosen arena and shortcuts to its slot, its trainees and
 * its events. Open has to be called first, since it picks the slot and brings up the club that the
 * properties read. Tests then queue trainees, upgrade or reopen, and run the game themselves to
 * see the effect.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tests;

/// <summary>The last club with one arena at most, and no trainees but those that a test queues.</summary>
public abstract class ArenaRig : IDisposable
{
    protected HeadlessGame Game { get; } = new();
    /// <summary>
    /// Looked up at each use, so it gives the slot of the present scene after Reopen as well.
    /// </summary>
    protected TrainingArea Slot => Game.Scene.Configs.TrainingAreas[m_SlotIndex];
    protected BaseArena Arena => Slot.Arena!;
    protected NotFixedArena Yard => (NotFixedArena)Arena;
    protected static ClubInfo Club => GameController.Instance.ClubInfo;

    protected static Trainee[] Training =>
        [.. GameEntry.Entity.GetEntities<Trainee>().Where(trainee => trainee.CurrentStatus == TraineeStatus.Training)];

    private int m_SlotIndex;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(ArenaType type, int capacity = 1, int decoratedTo = 0, int library = 0, int slot = 0)
    {
        m_SlotIndex = slot;
        Game.RunToLogin();
        ArenaSetup.OpenClub(Game, ArenaSetup.Record(slot, type, capacity, decoratedTo, library));
    }

    protected void Queue(int count) => ArenaSetup.Queue(Slot, Enumerable.Range(0, count));

    protected void Upgrade(int attribute, int level)
    {
        // The level is saved before the event, which is what makes the arena take it up. Saving
        // alone does not change a running arena.
        Club.SaveArenaAttribute(Slot.Index, attribute, level);
        GameEntry.Event.Fire(this, UpgradeEventArgs.Fill(DRUpgradeUI.UpgradeType.Arena, Slot.Index, attribute));
    }

    protected void RaiseCapacity(int level) => Upgrade(ArenaAttribute.Count, level);

    protected void SetDoubleStudy(bool active)
    {
        GameController.Instance.InDoubleStudy = active;
        GameEntry.Event.Fire(this, DoubleStudyEventArgs.Fill(active));
    }

    /// <summary>Shows the club anew with another record, on the same pooled entities.</summary>
    protected void Reopen(ArenaInfo record)
    {
        // Trainees of the former round are hidden first, so none of them is counted in the next.
        // The record is saved before the change of club, which brings the arena up from it.
        GameEntry.Entity.HideAllEntitiesInGroup(EntityGroupName_Trainees);
        Club.Arenas = [record];
        Club.Save();
        Game.ChangeClub(Club.Id);
    }

    /// <summary>The names of the sprites on show under a node, less the mentor's.</summary>
    protected string[] Look(Node root) =>
        [
            .. root.FindAll<SpriteRenderer>()
                .Where(image => image.ActiveInHierarchy && !image.IsWithin(Arena.Trainer!.Node))
                .Select(image => image.Sprite?.Name ?? "")
                .Order(),
        ];
}

/*
 * Checks a training slot in a club: how an arena is built on it, how its queue moves, and how its
 * decoration and title change. The tests act through events and queued trainees, run the clock,
 * and then look at what the slot shows and whom it holds. Slot is the place in the club and Arena
 * the building on it, so Arena can be used only once Slot.Arena is set.
 */
namespace MartialClub.Tests;

public sealed class TrainingAreaTests : ArenaRig
{
    [Theory]
    [InlineData(ArenaType.Wooden)]
    [InlineData(ArenaType.PlumPile)]
    public void ABoughtArenaIsBuiltBeforeAnyoneTrainsInIt(ArenaType type)
    {
        ArenaSetup.OpenClub(Game);
        int empty = GameEntry.Entity.GetEntities<EmptyArena>().Length;
        // The arena is added before the event is fired, so handlers already find it with the
        // controller.
        GameController.Instance.AddArena(ArenaInfo.Create(0, type));
        GameEntry.Event.Fire(this, BuildArenaEventArgs.Fill(0, DRBuild.Table.First(row => row.Type == type)));
        Game.RunUntil(() => Slot.Arena != null);
        // Someone waits from the start, so an empty Training below shows that the build is holding
        // him back.
        Queue(1);
        Game.Run(1);
        Assert.True(Arena.Building);
        Assert.Empty(Training);
        Assert.Equal(0, Arena.Node.Alpha);

        Game.RunUntil(() => !Arena.Building && Training.Length == 1, 6);
        Assert.Equal(1, Arena.Node.Alpha);
        Assert.Empty(GameEntry.Entity.GetEntities<BuildTrainer>());
        Assert.Equal(empty - 1, GameEntry.Entity.GetEntities<EmptyArena>().Length);
    }

    [Fact]
    public void RestoredTraineesAreServedInTheirSavedOrderAndCloseUp()
    {
        Open(ArenaType.Wooden);
        // The numbers are the saved places in order of creation. The second trainee has place 1
        // and trains first; places 2, 3 and 4 then give shown[3], shown[2] and shown[0].
        ArenaSetup.Queue(Slot, 4, 1, 3, 2);
        Game.RunUntil(() => GameEntry.Entity.GetEntities<Trainee>().Length >= 4);
        var shown = GameEntry.Entity.GetEntities<Trainee>().Where(trainee => trainee.Area == Slot).ToArray();

        Game.RunUntil(() => Training.Length == 1);
        Game.Run(3);
        Assert.Equal([shown[1]], Training);
        Assert.Equal([shown[3], shown[2], shown[0]], Slot.Trainees);
        // Places lie half a unit apart, downwards from the entrance: the third, with index 2,
        // stands 1 below it.
        foreach (var (place, trainee) in Slot.Trainees.Index())
            Assert.Equal(Slot.GetEntrancePosition().Y - 0.5f * place, trainee.Node.WorldPosition.Y, 0.11f);
    }

    [Fact]
    public void AFullQueueRefusesAndOneWhoLeftIsNotCalledBack()
    {
        Open(ArenaType.Wooden);
        // One more than the queue holds, so it is full again after the first has gone in to train.
        Queue(Param.Max_Queue + 1);
        Game.RunUntil(() => Training.Length == 1);
        Game.Run(1);
        Assert.False(Slot.Enqueue(Training[0]));
        // One who stands in no queue here leaves it all the same, and nobody moves up for him.
        int[] places = [.. Slot.Trainees.Select(trainee => trainee.QueueOrder)];
        Assert.True(Slot.Dequeue(Training[0]));
        Assert.Equal(places, Slot.Trainees.Select(trainee => trainee.QueueOrder));

        var leaver = Slot.Trainees[2];
        // He leaves from the middle of the line and has to be out of the game within 60 seconds.
        leaver.LeaveClub();
        Game.RunUntil(() => !leaver.Available, 60);
    }

    [Fact]
    public void ADecorationWaitsForItsFormToClose()
    {
        Open(ArenaType.Wooden);
        var form = Game.Open<SettingForm>(UIFormId.SettingForm);
        var floor = DRDecorate.Table.First(row => row.Type == DRDecorate.DecorationType.Floor);
        // The open form is the sender, and the floor must wait for it: a second later the plot
        // sprite is still there.
        GameEntry.Event.Fire(form, ApplyDecorationEventArgs.Fill(Slot.Index, floor));
        Game.Run(1);
        Assert.Contains(Look(Slot), sprite => sprite.EndsWith("_Plot", StringComparison.Ordinal));

        GameEntry.UI.CloseUIForm(form);
        Game.Run(0.1f);
        Assert.Contains(floor.ReplaceImageNames![0], Look(Slot));
    }

    [Fact]
    public void TheFlagFollowsTheLanguage()
    {
        Open(ArenaType.Wooden, slot: 1);
        var title = Slot.FindFirst<Text>()!;
        var form = Game.Open<SettingForm>(UIFormId.SettingForm);
        var titles = new HashSet<string>();
        foreach (int index in Enumerable.Range(0, form.FindAll<LanguageItem>().Count))
        {
            GameEntry.Event.Fire(this, LanguageItemArgs.Fill(index));
            Game.Run(0.1f);
            Assert.Equal(Constant.Configs.GetAreaTitle(1), title.Value);
            titles.Add(title.Value);
        }
        // The set keeps distinct titles only; a title that ignored the language would leave just
        // one.
        Assert.Equal(2, titles.Count);
    }
}

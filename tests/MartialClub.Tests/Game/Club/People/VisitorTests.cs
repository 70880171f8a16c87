/*
 * Checks the two visitors that come from outside, the car with its passengers and the boy with a
 * gift. The helpers show one at its spawn position, run a moment and return it, and the tests then
 * follow it to its stop and until it is gone. What it brings is read from the recruited count or
 * from the purse.
 */
using static MartialClub.Game.SettingExtension;
using static MartialClub.Tests.QuietClub;

namespace MartialClub.Tests;

public sealed class VisitorTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void TheCarSetsDownItsLoadAndEveryPassengerIsAdmitted(int capacity)
    {
        using var game = Open();
        var camera = GameEntry.MoveCamera.ViewCenter;
        var car = SendCar(game, capacity);
        // Only the first car draws the camera to itself. The flag is used up by it, so the later
        // car must leave the view where it was put.
        Assert.NotEqual(camera, GameEntry.MoveCamera.ViewCenter);
        Assert.False(IsFirstCar());

        game.RunUntil(() => !car.Available);
        // Open hides the passers-by, so the trainees counted here are the passengers, or none for
        // the empty car.
        Assert.Equal(capacity, Shown<Trainee>().Count(trainee => trainee.AdventureType == AdventureType.None));
        game.RunUntil(() => GetHadRecruitedCount() == capacity, seconds: 90);

        GameEntry.MoveCamera.SetPosition(camera);
        SendCar(game, 0);
        Assert.Equal(camera, GameEntry.MoveCamera.ViewCenter);
    }

    [Fact]
    public void WithNoArenaThePassengersAreTurnedAway()
    {
        using var game = HeadlessGame.InClub();
        var car = SendCar(game, 2);
        game.RunUntil(() => car.ReachedEndOfPath);
        game.Run(1);
        // Passers-by are about in this club, so the passengers are told by their starting height,
        // which is that of the car. Ids are kept because an entity object may be used again for
        // somebody else.
        var passengers = Shown<Trainee>()
            .Where(trainee => trainee.EntityData.Position.Y == car.Node.Y)
            .Select(trainee => trainee.Id)
            .ToList();
        Assert.Equal(2, passengers.Count);
        game.RunUntil(() => !passengers.Exists(GameEntry.Entity.HasEntity), seconds: 60);
        Assert.Equal(0, GetHadRecruitedCount());
    }

    [Theory]
    [InlineData(Currency.Coin, 250, 0)]
    [InlineData(Currency.JadeCoin, 0, 250)]
    public void TheGiftIsPaidAtTheStopAndNotByOneWhoNeverGetsThere(Currency currency, int coins, int jade)
    {
        using var game = Open();
        var before = Purse();
        var boy = SendGiftBoy(game, currency);
        // Stops at the payment or at the arrival, whichever is first, so the check of X also
        // catches a gift paid on the way.
        game.RunUntil(() => boy.ReachedEndOfPath || Purse() != before);
        Assert.Equal(game.Scene.Configs.GiftBoyEndPosition.WorldPosition.X, boy.Node.X, 0.1f);
        game.RunUntil(() => !boy.Available);
        Assert.Equal((before.Coins + coins, before.Jade + jade), Purse());

        before = Purse();
        SendGiftBoy(game, currency);
        // The club changes while the second boy is still walking, so he must vanish and pay
        // nothing in the 15 seconds after.
        game.ChangeClub(2);
        game.Run(15);
        Assert.Equal(before, Purse());
        Assert.Empty(Shown<GiftBoy>());
    }

    /// <summary>
    /// Reads the coins of club 1 by number, so the value still compares after a change to club 2.
    /// </summary>
    private static (double Coins, double Jade) Purse() => (GetCoinCount(1), GetJadeCoin());

    private static Car SendCar(HeadlessGame game, int capacity)
    {
        GameEntry.Entity.ShowCar(
            new CarData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.Car, capacity)
            {
                Position = game.Scene.Configs.CarSpawnPosition.WorldPosition,
            }
        );
        game.Run(0.2f);
        // Single fails if an earlier car is still about, so a test has to see that one off first.
        return Shown<Car>().Single();
    }

    private static GiftBoy SendGiftBoy(HeadlessGame game, Currency currency)
    {
        var role = DRRole.First(DRRole.RoleType.GiftBoy);
        GameEntry.Entity.ShowGiftBoy(
            new GiftBoyData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, currency, 250)
            {
                Position = game.Scene.Configs.GiftBoySpawnPosition.WorldPosition,
            }
        );
        game.Run(0.2f);
        return Shown<GiftBoy>().Single();
    }
}

/*
 * Takes close-ups in the world view of people, areas and visitors in a late-stage club. Work for
 * the tutors is set up while the club is entered, and visitors are sent in once the standing areas
 * have been shot. The rest is a matter of timing: game time runs until the wanted moment comes,
 * and only then is the node framed.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tools;

/// <summary>The club's people at the moments that are easily missed.</summary>
public sealed class PeoplePage : IGalleryPage
{
    private static readonly Vector2 s_CloseUp = new(10, 7);

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        // Half a second runs before each shot, so a walker is framed where it stands then, not
        // where it stood at the call. The frame centres one unit above the node's position.
        void CloseUp(string name, Node node)
        {
            game.Run(0.5f);
            gallery.Shoot(
                $"people-{name}",
                Stage.World,
                Rect.Around(node.WorldPosition + Vector2.UnitY, s_CloseUp),
                zoom: 0.7f
            );
        }

        game.EnterClub(SaveStage.Late, GiveTutorsWork);
        var club = game.Scene.Configs;
        CloseUp("curator", club.ChiefPostion);
        CloseUp("exercise", club.ExcerciseArea!);
        CloseUp("writing", club.WriteArea!);
        CloseUp("library", club.ExclusiveArea!);

        SendVisitors(club);
        game.Run(3);
        CloseUp("gift", First<GiftBoy>()!.Node);
        // The gift boy is shot before this wait, three seconds after both visitors were sent.
        game.RunUntil(() => First<Car>()!.ReachedEndOfPath);
        CloseUp("car", First<Car>()!.Node);

        game.Run(20);
        // Reception stops just for this picture and resumes before the reward is waited for.
        game.Scene.StopReception(1);
        CloseUp("counter-rest", club.RegisteredAreas[0]);
        game.Scene.ResumeReception(1);

        var arena = club.TrainingAreas[0].Arena!;
        arena.RewardOccurred = true;
        game.RunUntil(() => First<BubbleEffectReward>() != null, seconds: 120);
        arena.Trainer!.ShowEffectBubble();
        CloseUp("reward", club.TrainingAreas[0]);
    }

    /// <summary>
    /// Gives null when no such entity is shown. The wait for a reward bubble relies on that.
    /// </summary>
    private static T? First<T>() => GameEntry.Entity.GetEntities<T>().FirstOrDefault();

    private static void GiveTutorsWork()
    {
        // Seat 0 is shortened by the whole duration and seat 1 by half of it, so the two stand at
        // different points of their exercise.
        Exercising.Start(0, DRTutor.Current(1), null);
        Exercising.Shorten(0, Exercising.Duration);
        Exercising.Start(1, DRTutor.Current(2), null);
        Exercising.Shorten(1, Exercising.Duration / 2);
        SetTutorWritePosition(3, 0);
        SetPositionWriteBookId(0, DRBook.Table.First().Id);
        SetWriteStartTime(0, Clock.Now.AddMinutes(-1));
    }

    private static void SendVisitors(GameSceneConfigs club)
    {
        var entities = GameEntry.Entity;
        var boy = DRRole.First(DRRole.RoleType.GiftBoy);
        entities.ShowCar(
            new CarData(entities.GenerateSerialId(), Constant.Entity.Car, 8)
            {
                Position = club.CarSpawnPosition.WorldPosition,
            }
        );
        entities.ShowGiftBoy(
            new GiftBoyData(entities.GenerateSerialId(), boy.Id, boy.Prefab, Currency.JadeCoin, 5)
            {
                Position = club.GiftBoySpawnPosition.WorldPosition,
            }
        );
    }
}

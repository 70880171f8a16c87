using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>The overlay as a new player meets it, at a few of the places where it asks for a tap.</summary>
public sealed class TutorialPage : IGalleryPage
{
    // A step, and which of its asks to show, counting from 1.
    private static readonly (int Step, int Ask)[] s_Shown =
    [
        (GuideStep.CreateArena, 1),
        (GuideStep.CreateArena, 3),
        (GuideStep.UpgradeArena, 1),
        (GuideStep.UpgradeArena, 2),
        (GuideStep.UpgradeRecruit, 1),
        (GuideStep.Task, 1),
        (GuideStep.TransformInnerTrainee, 1),
        (GuideStep.StartAdventure, 2),
        (GuideStep.Map, 2),
        (GuideStep.UnlockTutor, 3),
        (GuideStep.Battle, 3),
        (GuideStep.Battle, 4),
        (GuideStep.Exercise, 3),
        (GuideStep.Write, 1),
        (GuideStep.Kick, 3),
        (GuideStep.Kick, 5),
        (GuideStep.Combine, 2),
        (GuideStep.ExclusiveArea, 2),
    ];

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.SignUp();
        game.RunToClub();
        var asks = new Dictionary<int, int>();
        var walk = new TutorialWalk(game)
        {
            Asked = (step, _) =>
            {
                int ask = asks[step] = asks.GetValueOrDefault(step) + 1;
                if (s_Shown.Contains((step, ask)))
                    gallery.Shoot($"tutorial-step{step:00}-{ask}");
            },
        };
        walk.PlayTo(GuideStep.End);
    }
}

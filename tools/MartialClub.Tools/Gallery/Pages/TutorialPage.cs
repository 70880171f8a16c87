using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>The overlay as a new player meets it: the first of its holes in several steps.</summary>
public sealed class TutorialPage : IGalleryPage
{
    private static readonly int[] s_Shown =
    [
        GuideStep.CreateArena,
        GuideStep.UpgradeArena,
        GuideStep.UpgradeRecruit,
        GuideStep.Task,
        GuideStep.TransformInnerTrainee,
        GuideStep.StartAdventure,
        GuideStep.Map,
        GuideStep.UnlockTutor,
        GuideStep.Exercise,
        GuideStep.Write,
        GuideStep.Kick,
        GuideStep.Combine,
        GuideStep.ExclusiveArea,
    ];

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.SignUp();
        game.RunToClub();
        var shot = new HashSet<int>();
        var walk = new TutorialWalk(game)
        {
            Asked = (step, _) =>
            {
                if (s_Shown.Contains(step) && shot.Add(step))
                    gallery.Shoot($"tutorial-step{step:00}");
            },
        };
        walk.PlayTo(GuideStep.End);
    }
}

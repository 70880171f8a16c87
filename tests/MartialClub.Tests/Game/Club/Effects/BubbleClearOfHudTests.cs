/*
 * Fills the screen with bubbles and checks that none overlaps a part of the main screen, in each
 * language. A bare entity is placed at each point of a grid and given six kinds of bubble, whose
 * ids are collected so that the bubbles can be fetched after the next frame. The languages are
 * then switched one after another over the same bubbles, and the picture of each is compared with
 * the screen's parts.
 */
using static MartialClub.Game.Constant.Entity;

namespace MartialClub.Tests;

/// <summary>Bubbles of every kind over figures all over the screen, with the main screen as full as it gets.</summary>
public sealed class BubbleClearOfHudTests
{
    private static EntityComponent Entities => GameEntry.Entity;

    private static GameForm Hud => GameController.Instance.GameForm!;

    [Fact]
    public void NoBubbleLiesOnTheMainScreenOrTheCoinBarInAnyLanguage()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // A raid is started so that its button takes up room on the main screen too.
        GameController.Instance.FireSmallGame(Constant.Configs.SmallGameRobber);
        game.Run(1);
        foreach (var item in Hud.FindAll<GameTraineeItem>())
            item.Expand(true, animated: false);
        foreach (var button in Hud.FindAll<SlidingColumn>().SelectMany(column => column.Children.OfType<Button>()))
            ((SlidingColumn)button.Parent!).Show(button, animated: false);

        List<int> ids = [];
        // Seven columns by ten rows, reaching close to the screen's edges, give 70 owners and with
        // six bubbles each 420 bubbles.
        foreach (float x in (float[])[30, 160, 300, 540, 780, 920, 1050])
        foreach (float y in (float[])[20, 150, 300, 500, 700, 950, 1250, 1550, 1750, 1900])
        {
            int owner = Next();
            Entities.ShowEntity<Owner>(
                Constant.Configs.EntityGroupName_Trainees,
                new EntityData(owner, EntityData.NoTypeId),
                "Trainee"
            );
            // The owner can be fetched by its id only after a frame has passed, and it must be in
            // place before its bubbles are shown.
            game.Frame();
            Entities.GetEntity(owner)!.Node.WorldPosition = Stage.Camera.ScreenToWorld(new Vector2(x, y));
            Entities.ShowEffectBubble(new(Id(ids), EffectBubble, owner, Emotion.Angry, null));
            Entities.ShowEffectBubble(
                new(Id(ids), EffectBubbleRectangle, owner, Emotion.Angry, DRDialog.Table.First())
            );
            Entities.ShowEffectBubbleReward(new(Id(ids), EffectBubbleReward, owner, "", Currency.JadeCoin));
            Entities.ShowEffectBubbleReceptionRest(new(Id(ids), EffectBubbleReceptionRest, owner));
            Entities.ShowEffectBubbleArrow(new(Id(ids), EffectBubbleArrow, owner));
            Entities.ShowEffectBubbleExp(new(Id(ids), EffectBubbleExp, owner));
        }
        game.Frame();
        var bubbles = ids.Select(id => Entities.GetEntity(id)!).ToList();

        List<string> covered = [];
        foreach (var language in Languages.All)
        {
            GameEntry.Localization.Language = language;
            game.Run(0.4f);
            // Gathered again for each language, after a short run, because texts of another length
            // can change the size of the parts.
            var parts = HudParts.All().ToList();
            foreach (var bubble in bubbles)
            {
                var picture = Stage.Camera.WorldToScreen(bubble.Node.FindAll<SpriteRenderer>()[0].Bounds);
                // One overlap is enough to report a bubble, so at most one line per bubble and
                // language is added.
                foreach (var part in parts.Where(part => part.WorldRect.Overlaps(picture)).Take(1))
                    covered.Add(
                        $"{language} {bubble.GetType().Name} at {picture.Center} on {part.Parent?.Name}/{part.Name}"
                    );
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(30)));
    }

    private static int Next() => Entities.GenerateSerialId();

    /// <summary>
    /// Records the new id as well as returning it. Owners use Next directly and so stay out of the
    /// list of bubbles to check.
    /// </summary>
    private static int Id(List<int> ids)
    {
        ids.Add(Next());
        return ids[^1];
    }

    private sealed class Owner : Entity;
}

/*
 * Runs a late-stage club and has Pixels compare, frame by frame, a renderer that remembers earlier
 * frames with a new one. The final count guards against passing merely because nothing was copied.
 */
namespace MartialClub.Tests;

public sealed class ClubDrawingTests
{
    [Fact]
    public void ABusyClubDrawsTheSameWithWhatStoodStillCopied()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        using var pixels = new Pixels();
        game.Run(20);
        var arenas = game.Scene.Configs.TrainingAreas[0].WorldPosition with { X = 0 };
        // The camera moves in frames 0-4 and 46-49, and rests at offsets 0.4 and 4.9 after them.
        for (int frame = 0; frame < 90; frame++)
        {
            // It scrolls, stands, and stands again somewhere else.
            if (frame is < 5 or (> 45 and < 50))
                GameEntry.MoveCamera.SetPosition(arenas + new Vector2(0, frame / 10f));
            game.Frame();
            pixels.AssertSame($"frame {frame}");
        }

        Assert.True(pixels.Copied > 1000, $"Only {pixels.Copied} graphics were copied.");
    }
}

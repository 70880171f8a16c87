/*
 * Moves one box across a stage of still ones and changes the still ones now and then, while Pixels
 * compares a renderer that copies from earlier frames with one that draws everything. Each change
 * is made once, at its own frame, and then left, so both the change and the return to copying are
 * covered. The changes are to a sprite, its mirroring, a colour and an alpha.
 */
namespace MartialClub.Tests;

public sealed class StillDrawingTests : EngineTest
{
    private static readonly Color s_Ground = new(0.3f, 0.6f, 0.3f);

    [Fact]
    public void WhatStandsStillIsCopiedAndThePictureStaysTheSameAsDrawingAll()
    {
        using var pixels = new Pixels();
        OnScreen(new Box(s_Ground).Sized(Screen.Width, Screen.Height));
        // The walker passes behind the pillar, and the pillar is sorted after it.
        var walker = OnScreen(new Box(Color.White, radius: 20).Sized(120, 200).At(-440, 0).Sorted(1));
        var pillar = OnScreen(new Box(new Color(0.5f, 0.3f, 0.2f)).Outlined(Color.Black).Sized(160, 400));
        pillar.Sorted(2);
        var sign = OnScreen(new SpriteRenderer(Sprites.Scene("Club_Medallion")).At(0, 500).Sorted(3));
        var lamp = OnScreen(new Box(Color.White).Sized(60, 60).At(360, -600).Sorted(4));

        for (int frame = 0; frame < 60; frame++)
        {
            // Goes from -440 to 445. The walker, 120 wide, overlaps the pillar, 160 wide, in
            // frames 21 to 38, so the pillar must be drawn again over it although it stands still.
            walker.X = -440 + frame * 15;
            if (frame == 10)
                sign.Sprite = Sprites.Scene("Club_StoneLantern");
            if (frame == 25)
                sign.FlipX = true;
            if (frame == 30)
                lamp.Color = new Color(1, 0.8f, 0.2f);
            if (frame == 40)
                lamp.Alpha = 0.5f;
            Frames();
            pixels.AssertSame($"frame {frame}");
        }

        // Equal pictures would also result from copying nothing; this asks for more than one copy
        // a frame on average.
        Assert.True(pixels.Copied > 60, $"Only {pixels.Copied} graphics were copied.");
    }
}

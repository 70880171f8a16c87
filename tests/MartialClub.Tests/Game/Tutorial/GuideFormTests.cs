/*
 * Checks the tutorial overlay in a headless game that starts inside the club: which touches it
 * takes, what its hole shows and where its tip sits. Hit tests stand in for fingers, telling which
 * form or control lies topmost at a screen point. The first test goes through its stages in order
 * on one overlay, each building on the state left by the last, until it closes the form and opens
 * it again.
 */
namespace MartialClub.Tests;

public sealed class GuideFormTests
{
    [Fact]
    public void TheOverlayTakesEveryTouchButThoseInItsHoleAndForgetsTheHoleWhenClosed()
    {
        using var game = HeadlessGame.InClub();
        var hud = GameController.Instance.GameForm!;
        var overlay = game.Open<GuideForm>(UIFormId.GuideForm);
        var inside = HeadlessGame.PointOf(hud.BtnTask);
        var outside = HeadlessGame.PointOf(hud.BtnSetting);
        Assert.IsType<GuideForm>(Input.HitTest(inside)?.FindAbove<VellumForm>());

        overlay.HitRect(hud.BtnTask);
        overlay.EnableMask(true);
        Assert.True(Input.HitTest(inside)!.IsWithin(hud.BtnTask));
        Assert.IsType<GuideForm>(Input.HitTest(outside)?.FindAbove<VellumForm>());
        // Touches pass over the button alone; the hole shows its name below it too.
        Assert.Equal(hud.BtnTask.WorldRect, overlay.TouchRect);
        // The hole keeps the button's sides and top but reaches down to the caption's lower edge.
        var caption = hud.BtnTask.FindFirst<Text>()!.LinesRect;
        Assert.Equal(
            new Rect(hud.BtnTask.WorldRect.Min with { Y = caption.Min.Y }, hud.BtnTask.WorldRect.Max),
            overlay.ImgMask.Hole
        );

        var scene = game.Scene.Configs.TrainingAreas[0];
        game.LookAt(scene);
        overlay.HitCollider(scene);
        var area = Stage.Camera.WorldToScreen(scene.Bounds);
        Assert.Same(scene, Input.HitTest(area.Center));
        // Two units past the far corner is just off the lit area, so the overlay takes the touch
        // again.
        Assert.IsType<GuideForm>(Input.HitTest(area.Max + new Vector2(2, 2))?.FindAbove<VellumForm>());

        int taps = 0;
        overlay.SubscribeClickAction(() => taps++);
        // While events are forced through, a tap outside the hole does not count; once that stops,
        // even a tap inside the hole does.
        overlay.ForcePassEvent();
        game.TapAt(outside);
        Assert.Equal(0, taps);
        overlay.StopPassEvent();
        game.TapAt(inside);
        Assert.Equal(1, taps);

        overlay.Close();
        overlay = game.Open<GuideForm>(UIFormId.GuideForm);
        Assert.False(overlay.ImgMask.Dark || overlay.HasClickAction || overlay.PanelGuide.Active);
        Assert.Null(overlay.ImgMask.Hole);
        Assert.Null(overlay.TouchRect);
    }

    [Fact]
    public void AThreeLineTipKeepsClearOfTheLineThatSaysATapGoesOn()
    {
        using var game = HeadlessGame.InClub();
        var overlay = game.Open<GuideForm>(UIFormId.GuideForm);
        overlay.PlayAnimationGuideShow(GuideForm.GuidePosition.Bottom);
        overlay.ChangeTip("Guide1");
        overlay.SubscribeClickAction(() => { });
        game.Run(GuideForm.TypingSeconds + 1);
        Assert.Equal(3, overlay.TxtTip.Lines.Count);
        Assert.True(overlay.TxtTapOn.ActiveInHierarchy);
        // Y grows upwards, so the tip's lowest edge has to stay above the top of the tap line.
        Assert.True(overlay.TxtTip.WorldRect.Min.Y > overlay.TxtTapOn.WorldRect.Max.Y);
        Assert.False(overlay.TxtTip.Overflows);
    }
}

/*
 * Fills the stage with walking figures and returns a frame that drives the engine's steps
 * directly, without the game's own frame. Time must begin the frame first, because each walker
 * moves by Time.Delta in its update.
 */
namespace MartialClub.Tools;

/// <summary>The engine alone: 200 figures walking across the view.</summary>
public sealed class CrowdScene : IBenchScene
{
    private const int Count = 200;

    public Action Prepare(HeadlessGame game)
    {
        Stage.World.Add(new Box(Palette.Go).Sized(11, 20).Sorted(int.MinValue));
        for (int i = 0; i < Count; i++)
            Stage.World.Add(new Walker().At(Chance.Range(-5f, 5f), Chance.Range(-9.5f, 8.5f)));
        return () =>
        {
            Time.BeginFrame(HeadlessGame.FrameSeconds);
            Stage.UpdateNodes();
            Stage.Animate();
        };
    }

    private sealed class Walker : Node, IUpdatable
    {
        public Walker()
        {
            var figure = Figures.Trainee();
            figure.Clips!.Play(Constant.AnimationName.AnimationWalk);
            Add(figure);
        }

        public void Update()
        {
            // At 2 units a second a figure crosses the 10 units in 5 seconds and then starts again
            // at the right.
            X = X < -5 ? 5 : X - 2 * Time.Delta;
            // A lower figure covers a higher one: Y = -3 gives 30, Y = 2.5 gives -25.
            SortingOrder = -(int)(Y * 10);
        }
    }
}

namespace MartialClub.Game;

/// <summary>The bar over a tutor who exercises or writes.</summary>
public sealed class ProgressBarEntity : ChildEffect
{
    public float Progress => Bar.Progress;

    private ProgressBar Bar => field ??= Node.FindFirst<ProgressBar>()!;

    public void UpdateProgress(float progress) => Bar.UpdateProgress(progress);

    protected override void Prepare() => UpdateProgress(((ProgressBarData)EntityData).Progress);
}

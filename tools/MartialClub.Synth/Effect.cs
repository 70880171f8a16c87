namespace MartialClub.Synth;

/// <summary>A row of the sound table with its recipe. Files are equally loud; the row's volume sets them apart.</summary>
public sealed record Effect(int Id, string Name, double Volume, Func<Wave> Recipe, double LoopSeconds = 0)
{
    private const double Loudness = 0.2;
    private const double MaxPeak = 0.8;

    public bool Loops => LoopSeconds > 0;

    public Wave Render()
    {
        Noise.Seed(Id);
        var dry = Recipe();
        var wave = (dry + Reverb.Echo(dry, 0.7) * 0.2).Map(Filter.HighPass(45).Next);
        wave = Loops ? wave.Looped(LoopSeconds) : wave.Trimmed();
        return wave * Math.Min(Loudness / wave.Loudness(0.15), MaxPeak / wave.Peak);
    }
}

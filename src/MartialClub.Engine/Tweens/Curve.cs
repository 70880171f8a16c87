namespace MartialClub.Engine;

/// <summary>Keys in rising time, joined smoothly (at rest on each key) or in straight lines.</summary>
public sealed class Curve((float Time, float Value)[] keys, bool linear = false)
{
    public float Evaluate(float time)
    {
        int next = NextKey(time);
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float share = (time - from.Time) / (to.Time - from.Time);
        return from.Value + (to.Value - from.Value) * (linear ? share : share * share * (3 - 2 * share));
    }

    /// <summary>The value of the last key reached.</summary>
    public float Hold(float time) => keys[Math.Max(NextKey(time) - 1, 0)].Value;

    private int NextKey(float time)
    {
        var (low, high) = (0, keys.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}

using static MartialClub.Game.RoleConfigs;

namespace MartialClub.Game;

/// <summary>The moves of one kind of figure, baked frame by frame into clips, and the props that they need.</summary>
internal sealed class Repertoire
{
    private const float FramesPerSecond = 30;
    private const float Pixel = 1f / Screen.PixelsPerUnit;

    // A figure that turns on the spot is never thinner than this, or it would flicker.
    private const float Thinnest = 0.6f;

    public Repertoire(IEnumerable<Move> moves)
    {
        Move[] all = [.. moves];
        Clips = new ClipSet(all.Select(Bake));
        Props = [.. all.SelectMany(move => move.Props).Distinct().OrderBy(prop => prop.Layer)];
    }

    public ClipSet Clips { get; }
    public IReadOnlyList<Prop> Props { get; }

    private static Clip Bake(Move move)
    {
        var clip = new Clip(move.Name, move.Length, move.Loops);
        var frames = (int)MathF.Round(move.Length * FramesPerSecond);
        float[] times = [.. Enumerable.Range(0, frames + 1).Select(frame => move.Length * frame / frames)];

        KeyBody(clip, [.. times.Select(move.PoseAt)]);
        foreach (var prop in move.Props)
            KeyProp(clip, PathOf(prop), [.. times.Select(time => move.PropAt(prop, time))]);
        foreach (var (time, name) in move.Events)
            clip.Event(time / move.Length, name);
        return clip;
    }

    private static void KeyBody(Clip clip, Pose[] poses)
    {
        void Key(string path, Channel channel, Func<Pose, float> read) =>
            KeyFrames(clip, path, channel, [.. poses.Select(read)]);

        Key(ShadowPath, Channel.X, p => p.X * Pixel);
        Key(ShadowPath, Channel.ScaleX, p => p.Size / (1 + Math.Max(p.Y, 0) * Pixel));
        Key(WholePath, Channel.X, p => p.X * Pixel);
        Key(WholePath, Channel.Y, p => (p.Y + (Middle - HipDrop(p)) * p.Squash * p.Size - Middle) * Pixel);
        Key(WholePath, Channel.Rotation, p => p.Spin);
        Key(
            WholePath,
            Channel.ScaleX,
            p => MathF.CopySign(float.Lerp(Thinnest, 1, Math.Abs(p.Turn)), p.Turn) * p.Size / MathF.Sqrt(p.Squash)
        );
        Key(WholePath, Channel.ScaleY, p => p.Size * p.Squash);
        Key(TorsoPath, Channel.Rotation, p => p.Lean);
        Key(HeadPath, Channel.Rotation, p => p.Nod);
        Key(ArmLeftPath, Channel.Rotation, p => -p.ArmL);
        Key(ArmRightPath, Channel.Rotation, p => -p.ArmR);
        Key(ArmLeftPath, Channel.ScaleY, p => p.ReachL);
        Key(ArmRightPath, Channel.ScaleY, p => p.ReachR);
        Key(LegLeftPath, Channel.Rotation, p => -p.LegL);
        Key(LegRightPath, Channel.Rotation, p => -p.LegR);
    }

    /// <summary>How far the hips sink for the straighter leg to stay on the ground.</summary>
    private static float HipDrop(Pose pose)
    {
        var spread = Math.Min(90, Math.Min(Math.Abs(pose.LegL), Math.Abs(pose.LegR)));
        return LegLength * (1 - MathF.Cos(float.DegreesToRadians(spread)));
    }

    private static void KeyProp(Clip clip, string path, PropKey?[] frames)
    {
        KeyFrames(clip, path, Channel.Visible, [.. frames.Select(frame => frame == null ? 0f : 1f)]);

        // While hidden, the prop waits where it was last seen.
        var last = frames.First(frame => frame != null)!;
        PropKey[] places = [.. frames.Select(frame => last = frame ?? last)];
        void Key(Channel channel, Func<PropKey, float> read) =>
            KeyFrames(clip, path, channel, [.. places.Select(read)]);

        Key(Channel.X, key => key.X * Pixel);
        Key(Channel.Y, key => key.Y * Pixel);
        Key(Channel.Rotation, key => key.Angle);
        Key(Channel.ScaleX, key => key.Size);
        Key(Channel.ScaleY, key => key.Size);
        Key(Channel.Alpha, key => key.Alpha);
    }

    /// <summary>Keys only what moves: a club plays well over a hundred clips at once.</summary>
    private static void KeyFrames(Clip clip, string path, Channel channel, float[] values)
    {
        float rest = channel is Channel.ScaleX or Channel.ScaleY or Channel.Alpha ? 1 : 0;
        if (values.All(value => Math.Abs(value - rest) < 1e-4f))
            return;

        var end = values.Length - 1;
        var changes = Enumerable
            .Range(0, end + 1)
            .Where(i => i == 0 || i == end || values[i] != values[i - 1] || values[i] != values[i + 1]);
        List<(float Time, float Value)> keys = [];
        foreach (var i in changes)
        {
            // A turn snaps from one side to the other, instead of passing through no width at all.
            if (channel == Channel.ScaleX && i > 0 && values[i - 1] * values[i] < 0)
                keys.AddRange(((i - 0.5f) / end, values[i - 1]), ((i - 0.5f) / end, values[i]));
            // A hair early, so that rounding never shows a prop a frame late.
            keys.Add(((i - (channel == Channel.Visible ? 0.01f : 0)) / end, values[i]));
        }
        clip.Key(path, channel, new Curve([.. keys], linear: true));
    }
}

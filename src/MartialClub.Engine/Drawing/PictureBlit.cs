using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>
/// Smooths a picture through any turn, mirror and scale, and copies an upright one, straight into the pixels of a
/// raster target, eight at a time. The Skia we ship draws a turned picture through its pipeline for the oldest
/// processors, at 17-19 ns a pixel, and copies four pixels at a time; this takes about a quarter of that for the
/// figures' turned parts, which were a third of the game's drawing.
/// </summary>
/// <remarks>
/// It draws what Skia draws, to within a level or two of a channel: each target pixel whose centre lies inside the
/// picture's turned rectangle, from the four picture pixels nearest that centre, the edges held, laid over what is
/// there. A pixel on the rectangle's very edge may be drawn by one and not the other. Its loops are compiled at once
/// with full optimisation, as vector code run unoptimised is slower than Skia's.
/// </remarks>
internal static unsafe class PictureBlit
{
    public static bool IsSupported => Avx2.IsSupported;

    /// <param name="toTarget">From the picture's pixels to the target's.</param>
    /// <param name="clip">The target's pixels that may be drawn.</param>
    /// <param name="multiply">
    /// What each of the four bytes of a pixel, in their order in memory, is multiplied by, in 256ths: the tint and
    /// the opacity.
    /// </param>
    /// <returns>False for a picture less than two pixels wide, which it leaves to Skia.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Draw(in Raster target, SKRectI clip, in Raster picture, Matrix3x2 toTarget, Vector4 multiply)
    {
        int width = picture.Width;
        int height = picture.Height;
        if (width < 2)
            return false;
        if (!Matrix3x2.Invert(toTarget, out var back))
            return true;
        var corners = (
            Vector2.Transform(Vector2.Zero, toTarget),
            Vector2.Transform(new Vector2(width, 0), toTarget),
            Vector2.Transform(new Vector2(0, height), toTarget),
            Vector2.Transform(new Vector2(width, height), toTarget)
        );
        var min = Vector2.Min(Vector2.Min(corners.Item1, corners.Item2), Vector2.Min(corners.Item3, corners.Item4));
        var max = Vector2.Max(Vector2.Max(corners.Item1, corners.Item2), Vector2.Max(corners.Item3, corners.Item4));
        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        int left = Math.Max(clip.Left, (int)MathF.Floor(Math.Max(min.X, int.MinValue / 2f)));
        int right = Math.Min(clip.Right, (int)MathF.Ceiling(Math.Min(max.X, int.MaxValue / 2f)));
        int top = Math.Max(clip.Top, (int)MathF.Floor(Math.Max(min.Y, int.MinValue / 2f)));
        int bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(Math.Min(max.Y, int.MaxValue / 2f)));
        var rows = new Rows(back, width, height, multiply, picture, target.Width);
        var across = new Vector2(1 / back.M11, 1 / back.M12);
        for (int y = top; y < bottom; y++)
        {
            // The pixels of this row whose centres may fall inside the picture, one more each side to be sure.
            float uStart = back.M21 * (y + 0.5f) + back.M31;
            float vStart = back.M22 * (y + 0.5f) + back.M32;
            (float From, float To) span = (float.NegativeInfinity, float.PositiveInfinity);
            if (!Narrow(ref span, uStart, across.X, width) || !Narrow(ref span, vStart, across.Y, height))
                continue;
            int from = Math.Max(left, (int)MathF.Floor(Math.Max(span.From - 0.5f, int.MinValue / 2f)));
            int to = Math.Min(right, (int)MathF.Ceiling(Math.Min(span.To - 0.5f, int.MaxValue / 2f)) + 1);
            if (from < to)
                rows.Draw((int*)(target.Pixels + (long)y * target.RowBytes), from, to, uStart, vStart);
        }
        return true;
    }

    /// <summary>
    /// Lays a picture over the target at whole pixels at its own size, mirrored or not, exactly as Skia's oldest
    /// processors' copy does, with its weight of 256 less the picture's alpha: the same pixels, twice as fast.
    /// </summary>
    /// <param name="corner">Where the picture's first pixel lands, or its last one along a mirrored side.</param>
    /// <param name="mirror">Whether each side runs backwards.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Copy(
        in Raster target,
        SKRectI clip,
        in Raster picture,
        (int X, int Y) corner,
        (bool X, bool Y) mirror
    )
    {
        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        clip.Intersect(new SKRectI(corner.X, corner.Y, corner.X + picture.Width, corner.Y + picture.Height));
        var reversed = Vector256.Create(7, 6, 5, 4, 3, 2, 1, 0);
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            int line = mirror.Y ? picture.Height - 1 - (y - corner.Y) : y - corner.Y;
            int* from = (int*)(picture.Pixels + (long)line * picture.RowBytes);
            int* to = (int*)(target.Pixels + (long)y * target.RowBytes);
            int x = clip.Left;
            for (; x + 8 <= clip.Right; x += 8)
            {
                int column = x - corner.X;
                var colours = mirror.X
                    ? Avx2.PermuteVar8x32(Avx.LoadVector256(from + picture.Width - 8 - column), reversed)
                    : Avx.LoadVector256(from + column);
                Avx.Store(to + x, CopyOver(colours, Avx.LoadVector256(to + x)));
            }
            for (; x < clip.Right; x++)
            {
                int column = mirror.X ? picture.Width - 1 - (x - corner.X) : x - corner.X;
                to[x] = CopyOver(Vector256.Create(from[column]), Vector256.Create(to[x])).GetElement(0);
            }
        }
    }

    /// <summary>Skia's copy of premultiplied colours over others: what is under them keeps 256 less their alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> CopyOver(Vector256<int> colour, Vector256<int> under)
    {
        var clear = Vector256.Create(256) - (colour >>> 24);
        var weight = (clear | clear << 16).AsUInt16();
        var even = Avx2.ShiftRightLogical(
            Avx2.MultiplyLow((under & Vector256.Create(0x00FF00FF)).AsUInt16(), weight),
            8
        );
        var odd =
            Avx2.MultiplyLow(Avx2.ShiftRightLogical(under.AsUInt16(), 8), weight).AsInt32()
            & Vector256.Create(~0x00FF00FF);
        return Avx2.Add(colour.AsByte(), (even.AsInt32() | odd).AsByte()).AsInt32();
    }

    /// <summary>Narrows the centres along a row, x + 0.5, to those where start + centre / per lies in [0, size).</summary>
    /// <param name="per">The centres for one pixel of the picture: infinite where the row runs along its edges.</param>
    private static bool Narrow(ref (float From, float To) span, float start, float per, int size)
    {
        if (float.IsInfinity(per))
            return start >= 0 && start < size;
        float a = -start * per;
        float b = (size - start) * per;
        span = (Math.Max(span.From, Math.Min(a, b)), Math.Min(span.To, Math.Max(a, b)));
        return span.From < span.To;
    }

    /// <summary>What every row of one drawing shares.</summary>
    private readonly struct Rows(Matrix3x2 back, int width, int height, Vector4 multiply, in Raster picture, int rowEnd)
    {
        private static readonly Vector256<float> s_Centres = Vector256.Create(
            0.5f,
            1.5f,
            2.5f,
            3.5f,
            4.5f,
            5.5f,
            6.5f,
            7.5f
        );
        private static readonly Vector256<int> s_Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

        private readonly int m_RowEnd = rowEnd;
        private readonly int* m_Picture = (int*)picture.Pixels;
        private readonly Vector256<int> m_Stride = Vector256.Create(picture.RowBytes / 4);
        private readonly Vector256<float> m_Width = Vector256.Create((float)width);
        private readonly Vector256<float> m_Height = Vector256.Create((float)height);
        private readonly Vector256<int> m_SecondLast = Vector256.Create(width - 2);
        private readonly Vector256<int> m_LastRow = Vector256.Create(height - 1);
        private readonly Vector256<ushort> m_EvenBytes = Vector256
            .Create((int)multiply.X | (int)multiply.Z << 16)
            .AsUInt16();
        private readonly Vector256<ushort> m_OddBytes = Vector256
            .Create((int)multiply.Y | (int)multiply.W << 16)
            .AsUInt16();
        private readonly bool m_Multiplied = multiply != new Vector4(256);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Draw(int* row, int from, int to, float uStart, float vStart)
        {
            var u = Vector256.Create(uStart + back.M11 * from) + s_Centres * back.M11;
            var v = Vector256.Create(vStart + back.M12 * from) + s_Centres * back.M12;
            var uStep = Vector256.Create(back.M11 * 8);
            var vStep = Vector256.Create(back.M12 * 8);
            for (int x = from; x < to; x += 8, u += uStep, v += vStep)
            {
                var inside =
                    Avx.CompareGreaterThanOrEqual(u, Vector256<float>.Zero)
                    & Avx.CompareLessThan(u, m_Width)
                    & Avx.CompareGreaterThanOrEqual(v, Vector256<float>.Zero)
                    & Avx.CompareLessThan(v, m_Height);
                var mask = inside.AsInt32() & Avx2.CompareGreaterThan(Vector256.Create(to - x), s_Lanes);
                if (Avx.TestZ(mask, mask))
                    continue;
                var colour = Sample(u, v);
                // Within the row all eight are written, those outside the picture as they were.
                if (x + 8 <= m_RowEnd)
                {
                    var under = Avx.LoadVector256(row + x);
                    Avx.Store(row + x, Avx2.BlendVariable(under, Over(colour, under), mask));
                }
                else
                {
                    Avx2.MaskStore(row + x, mask, Over(colour, Avx2.MaskLoad(row + x, mask)));
                }
            }
        }

        /// <summary>The picture's colour at eight points, from the four pixels nearest each, premultiplied.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector256<int> Sample(Vector256<float> u, Vector256<float> v)
        {
            var x = u - Vector256.Create(0.5f);
            var y = v - Vector256.Create(0.5f);
            var left = Avx.Floor(x);
            var up = Avx.Floor(y);
            // Weights in 256ths that add up to 256, so that no sum carries into the next channel.
            var right = Avx.ConvertToVector256Int32((x - left) * 256);
            var down = Avx.ConvertToVector256Int32((y - up) * 256);
            var column = Avx.ConvertToVector256Int32WithTruncation(left);
            var line = Avx.ConvertToVector256Int32WithTruncation(up);
            // Each pair of neighbours in a row is read at once; at the picture's side edges the pair is held inside
            // it and all the weight goes to the edge column, as holding the columns would give.
            var first = Avx2.Min(Avx2.Max(column, Vector256<int>.Zero), m_SecondLast);
            right = Avx2.BlendVariable(
                right,
                Vector256<int>.Zero,
                Avx2.CompareGreaterThan(Vector256<int>.Zero, column)
            );
            right = Avx2.BlendVariable(right, Vector256.Create(256), Avx2.CompareGreaterThan(column, m_SecondLast));
            var both = Avx2.ShiftRightLogical(Avx2.MultiplyLow(right, down) + Vector256.Create(128), 8);
            var line0 = Avx2.MultiplyLow(Hold(line, m_LastRow), m_Stride) + first;
            var line1 = Avx2.MultiplyLow(Hold(line + Vector256<int>.One, m_LastRow), m_Stride) + first;
            var (a, b) = Pairs(line0);
            var (c, d) = Pairs(line1);
            var wa = Vector256.Create(256) - right - down + both;
            var (wb, wc) = (right - both, down - both);
            var even = Weigh(a, wa) + Weigh(b, wb) + Weigh(c, wc) + Weigh(d, both);
            var odd = Weigh(a >>> 8, wa) + Weigh(b >>> 8, wb) + Weigh(c >>> 8, wc) + Weigh(d >>> 8, both);
            even = Round(even);
            odd = Round(odd);
            if (m_Multiplied)
            {
                even = Round(Avx2.MultiplyLow(even.AsUInt16(), m_EvenBytes).AsInt32());
                odd = Round(Avx2.MultiplyLow(odd.AsUInt16(), m_OddBytes).AsInt32());
            }
            return even | odd << 8;
        }

        /// <summary>The pixels at eight places in the picture, and those just right of them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private (Vector256<int> At, Vector256<int> Right) Pairs(Vector256<int> places)
        {
            // Lanes 0, 1, 4 and 5 in one read and 2, 3, 6 and 7 in the other, so that one shuffle puts them in order.
            var halves = Avx2.Permute4x64(places.AsInt64(), 0b11_01_10_00).AsInt32();
            var one = Avx2.GatherVector256((long*)m_Picture, halves.GetLower(), 4).AsSingle();
            var other = Avx2.GatherVector256((long*)m_Picture, halves.GetUpper(), 4).AsSingle();
            return (Avx.Shuffle(one, other, 0b10_00_10_00).AsInt32(), Avx.Shuffle(one, other, 0b11_01_11_01).AsInt32());
        }

        private static Vector256<int> Hold(Vector256<int> index, Vector256<int> last) =>
            Avx2.Min(Avx2.Max(index, Vector256<int>.Zero), last);
    }

    /// <summary>
    /// Premultiplied colours laid over others, what is under them keeping 255 less their alpha in 255ths, as Skia's
    /// pipeline for turned pictures does; its copies use 256ths instead (<see cref="CopyOver"/>).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Over(Vector256<int> colour, Vector256<int> under)
    {
        var clear = Vector256.Create(255) - (colour >>> 24);
        var weight = (clear | clear << 16).AsUInt16();
        var even = DivideBy255(Avx2.MultiplyLow((under & Vector256.Create(0x00FF00FF)).AsUInt16(), weight));
        var odd = DivideBy255(Avx2.MultiplyLow((under >>> 8 & Vector256.Create(0x00FF00FF)).AsUInt16(), weight));
        return colour + (even | odd << 8);
    }

    /// <summary>Bytes 0 and 2 of each pixel times its weight, in the two halves of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Weigh(Vector256<int> pixels, Vector256<int> weight) =>
        Avx2.MultiplyLow((pixels & Vector256.Create(0x00FF00FF)).AsUInt16(), (weight | weight << 16).AsUInt16())
            .AsInt32();

    /// <summary>From 256ths back to bytes, in both halves of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Round(Vector256<int> sums) =>
        Avx2.ShiftRightLogical(sums + Vector256.Create(0x00800080), 8) & Vector256.Create(0x00FF00FF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> DivideBy255(Vector256<ushort> products)
    {
        products += Vector256.Create((ushort)128);
        return Avx2.ShiftRightLogical(products + Avx2.ShiftRightLogical(products, 8), 8).AsInt32();
    }
}

/// <summary>Where the pixels of a premultiplied picture of four bytes a pixel lie.</summary>
internal readonly record struct Raster(nint Pixels, int Width, int Height, int RowBytes, SKColorType Type)
{
    /// <summary>The pixels that the pixmap holds, or none if they are not of that kind.</summary>
    public static Raster? Of(SKPixmap pixmap)
    {
        var info = pixmap.Info;
        bool fits =
            info.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
            && info.AlphaType == SKAlphaType.Premul
            && pixmap.GetPixels() != 0;
        return fits ? new Raster(pixmap.GetPixels(), info.Width, info.Height, pixmap.RowBytes, info.ColorType) : null;
    }
}

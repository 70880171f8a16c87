namespace MartialClub.Game;

/// <summary>
/// Where a notice that comes and goes by itself may stand so as to cover nothing that is being read: with a pop-up in
/// front, clear of its frame; else clear of the texts, pictures and buttons of the screens that are open. A screen
/// without a frame of its own is read all over, so its parts count one by one.
/// </summary>
public static class NoticeSpot
{
    // A graphic larger than this share of the screen is a ground or a panel, and a notice may lie on it.
    private const float GroundShare = 0.2f;

    // Between a notice and what it leaves clear, so that the two do not touch.
    private const float Clearance = 4;

    /// <summary>
    /// The middle, in screen y, of the span nearest <paramref name="wanted"/> that is as tall and covers nothing
    /// read; on a screen too full for that, one that covers no text but may lie on pictures. Null where there is none.
    /// </summary>
    /// <param name="wanted">Where the notice means to stand, or the whole of the way it means to drift, on the screen.</param>
    public static float? Room(VellumForm notice, Rect wanted) =>
        Nearest(FreeBands(Taken(notice, textsOnly: false), wanted), wanted)
        ?? Nearest(FreeBands(Taken(notice, textsOnly: true), wanted), wanted);

    /// <summary>As <see cref="Room"/>; where even that is too narrow, the middle of the widest room between texts.</summary>
    public static float Spot(VellumForm notice, Rect wanted)
    {
        if (Room(notice, wanted) is { } room)
            return room;
        var free = FreeBands(Taken(notice, textsOnly: true), wanted);
        return free.Count == 0
            ? wanted.Center.Y
            : free.Max(band => (band.Max - band.Min, (band.Min + band.Max) / 2)).Item2;
    }

    /// <summary>
    /// The middle, in screen y, of the span nearest <paramref name="wanted"/> within <paramref name="low"/> to
    /// <paramref name="high"/> that none of <paramref name="taken"/> lies across; null where there is none.
    /// </summary>
    public static float? Clear(IEnumerable<Rect> taken, Rect wanted, float low, float high) =>
        Nearest(FreeBands(taken, wanted, low, high), wanted);

    private static float? Nearest(List<(float Min, float Max)> free, Rect wanted)
    {
        float middle = wanted.Center.Y,
            height = wanted.Height;
        var spots = free.Where(band => band.Max - band.Min >= height)
            .Select(band => Math.Clamp(middle, band.Min + height / 2, band.Max - height / 2))
            .ToList();
        return spots.Count == 0 ? null : spots.MinBy(spot => Math.Abs(spot - middle));
    }

    /// <summary>The spans of screen y in which nothing lies across the notice's width.</summary>
    private static List<(float Min, float Max)> FreeBands(
        IEnumerable<Rect> parts,
        Rect notice,
        float low = 0,
        float high = Screen.Height
    )
    {
        var taken = parts
            .Where(rect => rect.Min.X < notice.Max.X && notice.Min.X < rect.Max.X)
            .Select(rect => (rect.Min.Y - Clearance, rect.Max.Y + Clearance))
            .Order();
        List<(float Min, float Max)> free = [];
        float from = low;
        foreach (var (min, max) in taken)
        {
            if (min > from && from < high)
                free.Add((from, Math.Min(min, high)));
            from = Math.Max(from, max);
        }
        if (from < high)
            free.Add((from, high));
        return free;
    }

    /// <summary>What the notice must leave clear, on the screen.</summary>
    private static IEnumerable<Rect> Taken(VellumForm notice, bool textsOnly)
    {
        var forms = GameEntry.UI.OpenForms.OfType<VellumForm>().Where(form => form != notice && !IsNotice(form));
        // Of the screens, the one in front hides the rest; the coin bar and the tutorial's tips lie over it.
        int screen = forms
            .Where(form => form.GroupName == Constant.UIGroup.Default && form is not BaseAnimateForm)
            .Select(form => form.Depth)
            .DefaultIfEmpty(int.MinValue)
            .Max();
        forms = forms.Where(form => form.Depth >= screen);
        var front = FrontPopup();
        if (front == null)
            return forms.SelectMany(form => Parts(form, textsOnly));
        // Behind a pop-up, the rest is dimmed; what lies in front of it is still read.
        return forms
            .Where(form => form.Depth > front.Depth)
            .SelectMany(form => Parts(form, textsOnly))
            .Append(FrameBounds(front));
    }

    private static bool IsNotice(VellumForm form) => form is MessageForm or TargetTipForm;

    private static BaseAnimateForm? FrontPopup()
    {
        BaseAnimateForm? front = null;
        foreach (var form in GameEntry.UI.OpenForms)
        {
            if (form is BaseAnimateForm { IsOpen: true, IsClosing: false } popup && popup.Depth > (front?.Depth ?? -1))
                front = popup;
        }
        return front;
    }

    /// <summary>The frame of the pop-up, as it stands when it has opened, roof and all.</summary>
    private static Rect FrameBounds(BaseAnimateForm popup)
    {
        var frame = popup.Frame;
        var bounds = frame.WorldRect;
        foreach (var part in frame.Children)
        {
            if (part.ActiveInHierarchy)
                bounds = new Rect(
                    Vector2.Min(bounds.Min, part.WorldRect.Min),
                    Vector2.Max(bounds.Max, part.WorldRect.Max)
                );
        }
        // Still springing open, it is drawn smaller than it will stand.
        float scale = Math.Abs(frame.Scale.X);
        return scale > 0 ? Rect.Around(bounds.Center, bounds.Size / scale) : bounds;
    }

    private static IEnumerable<Rect> Parts(VellumForm form, bool textsOnly)
    {
        if (!Shown(form))
            yield break;
        float ground = GroundShare * Screen.Width * Screen.Height;
        foreach (var graphic in form.FindAll<Graphic>())
        {
            if (!graphic.ActiveInHierarchy || graphic is Text { Value.Length: 0 } || graphic is Image { Sprite: null })
                continue;
            if (textsOnly && graphic is not Text)
                continue;
            var rect = graphic.WorldRect.Intersect(Screen.Rect);
            if (rect.Width * rect.Height is > 0 and var area && area < ground && Shown(graphic))
                yield return rect;
        }
    }

    private static bool Shown(Node node)
    {
        for (Node? part = node; part != null; part = part.Parent)
        {
            if (!part.Visible || part.Alpha <= 0)
                return false;
        }
        return true;
    }
}

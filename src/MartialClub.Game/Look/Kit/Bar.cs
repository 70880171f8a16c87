namespace MartialClub.Game;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar : Box, IFillable
{
    private const float Inset = 6;

    // What a choice would add is drawn after what is had, paler, so that it never reads as had.
    private const float ForecastShare = 0.55f;

    private readonly Box m_Fill;
    private readonly Box m_Forecast;

    public Bar(float width, float height, Color color)
        : base(Palette.Wood, height / 2)
    {
        float shine = Math.Max(height / 9, 3);
        this.Outlined(Palette.Ink)
            .Sized(width, height)
            .With(
                m_Forecast = new Box(Color.Lerp(Palette.Wood, Palette.Go, ForecastShare), height / 2).At(
                    Anchor.Left,
                    Inset,
                    0
                ),
                m_Fill = new Box(color, height / 2)
                    .At(Anchor.Left, Inset, 0)
                    .With(
                        new Box(Color.White.WithAlpha(0.5f), shine).Stretched(
                            height / 3,
                            shine,
                            height / 3,
                            height - 2 * (Inset + shine)
                        )
                    ),
                Caption = new Text(
                    Styles.Outlined with
                    {
                        Size = Math.Clamp(height * 0.72f, 30, 40),
                        Wrap = false,
                    }
                ).Stretched(8, -8, 8, -8)
            );
        FillAmount = 0;
        m_Forecast.Visible = false;
    }

    public Text Caption { get; }

    public float FillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            m_Fill.Size = Room(field);
            m_Fill.Visible = field > 0;
        }
    }

    /// <summary>Fills the bar and captions it "done/total".</summary>
    public void Show(int done, int total)
    {
        (FillAmount, Caption.Value) = ((float)done / total, $"{done}/{total}");
        m_Forecast.Visible = false;
    }

    /// <summary>Fills the bar with what is done, and in a paler shade beyond it what a choice would add, which the
    /// caption names: "done/total +added".</summary>
    public void Show(int done, int total, int added)
    {
        Show(done, total);
        float share = Maths.Clamp01((float)(done + added) / total);
        (m_Forecast.Size, m_Forecast.Visible) = (Room(share), added > 0 && share > 0);
        if (added > 0)
            Caption.Value = $"{done}/{total} +{added}";
    }

    private Vector2 Room(float share)
    {
        var room = Size - new Vector2(2 * Inset);
        return room with { X = float.Lerp(room.Y, room.X, share) };
    }
}

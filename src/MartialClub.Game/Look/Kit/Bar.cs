namespace MartialClub.Game;

/// <summary>
/// A progress bar with a caption over it. A bar that is captioned "done/total" is filled by <see cref="Show(int, int)"/>
/// from the same two numbers, so that the bar and its caption never tell two stories.
/// </summary>
public sealed class Bar : Box, IFillable
{
    private const float Inset = 6;

    // What a choice would add grows after what is had, in the fill's colour but thin and breathing, so that it never
    // reads as had.
    private const float ForecastAlpha = 0.5f;
    private const float ForecastGrowSeconds = 0.5f;

    private readonly Box m_Fill;
    private readonly Box m_Forecast;
    private Tween? m_ForecastGrowth;
    private float m_ForecastShare;

    public Bar(float width, float height, Color color)
        : base(Palette.Wood, height / 2)
    {
        float shine = Math.Max(height / 9, 3);
        this.Outlined(Palette.Ink)
            .Sized(width, height)
            .With(
                m_Forecast = new Box(Color.Lerp(color, Color.White, 0.5f).WithAlpha(ForecastAlpha), height / 2)
                    .Outlined(color, 3)
                    .At(Anchor.Left, Inset, 0)
                    .With(Tween.Fade(0.6f, 0.7f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay()),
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

    /// <summary>The share that is had. Set alone only for a bar whose caption names no count, such as a time.</summary>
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

    /// <summary>The share that what is had and what a choice would add come to, or 0 without a forecast.</summary>
    public float ForecastTarget { get; private set; }

    /// <summary>The share the forecast has grown to so far.</summary>
    public float ForecastAmount => m_Forecast.Visible ? m_ForecastShare : 0;

    /// <summary>The colour of what is had: a bar can say that it is short of what is needed.</summary>
    public Color FillColor
    {
        get => m_Fill.Color;
        set => m_Fill.Color = value;
    }

    /// <summary>Fills the bar and captions it "done/total".</summary>
    public void Show(int done, int total)
    {
        (FillAmount, Caption.Value) = (total > 0 ? (float)done / total : 0, $"{done}/{total}");
        m_ForecastGrowth?.Kill();
        (m_Forecast.Visible, ForecastTarget, m_ForecastShare) = (false, 0, FillAmount);
    }

    /// <summary>
    /// Fills the bar with what is done, and beyond it, paler, what a choice would add, which the caption names:
    /// "done/total +added". The forecast grows from where it stood to its share in half a second, evenly.
    /// </summary>
    public void Show(int done, int total, int added)
    {
        float from = m_Forecast.Visible ? m_ForecastShare : FillAmount;
        Show(done, total);
        if (added <= 0 || total <= 0)
            return;

        Caption.Value = $"{done}/{total} +{added}";
        ForecastTarget = Maths.Clamp01((float)(done + added) / total);
        m_Forecast.Visible = true;
        SetForecast(from);
        m_ForecastGrowth = Play(
            Tween
                .Number(from, ForecastTarget, ForecastGrowSeconds, share => SetForecast((float)share))
                .Eased(Ease.Linear)
        );
    }

    private void SetForecast(float share) => (m_ForecastShare, m_Forecast.Size) = (share, Room(share));

    private Vector2 Room(float share)
    {
        var room = Size - new Vector2(2 * Inset);
        return room with { X = float.Lerp(room.Y, room.X, share) };
    }
}

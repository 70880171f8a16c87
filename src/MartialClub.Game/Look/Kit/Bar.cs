namespace MartialClub.Game;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar : Box, IFillable
{
    private const float Inset = 6;

    private readonly Box m_Fill;

    public Bar(float width, float height, Color color)
        : base(Palette.Wood, height / 2)
    {
        float shine = Math.Max(height / 9, 3);
        this.Outlined(Palette.Ink)
            .Sized(width, height)
            .With(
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
    }

    public Text Caption { get; }

    public float FillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            var room = Size - new Vector2(2 * Inset);
            m_Fill.Size = room with { X = float.Lerp(room.Y, room.X, field) };
            m_Fill.Visible = field > 0;
        }
    }

    /// <summary>Fills the bar and captions it "done/total".</summary>
    public void Show(int done, int total) => (FillAmount, Caption.Value) = ((float)done / total, $"{done}/{total}");
}

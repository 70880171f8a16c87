namespace MartialClub.Game;

/// <summary>The count of living adventurers. It jumps at every death, and turns red once too few are left.</summary>
public sealed class AdventurerItem : Node
{
    private readonly Image m_ImgPerson;
    private readonly Text m_TxtCount;
    private readonly Tween m_Minus = Tween.Scale(1.6f, 0.35f).From(1).Eased(Ease.ThereAndBack);
    private int m_Required;

    public AdventurerItem() =>
        Add(
            m_ImgPerson = new Image().Sized(92, 92).At(-74, 2),
            m_TxtCount = Kit.Label(null, Styles.Heading.Sized(62), 140).At(56, 0).With(m_Minus)
        );

    public int Count { get; private set; }

    public void OnShow(AdventureType kind, int count, int required)
    {
        m_ImgPerson.Sprite = Sprites.UI($"Inner_{kind}");
        m_Required = required;
        Show(count);
    }

    public void Minus(int count)
    {
        Show(Math.Max(0, Count - count));
        m_Minus.Restart();
    }

    // Red beside the required count, so that a run that can no longer pass is seen before its end.
    private void Show(int count) =>
        (Count, m_TxtCount.Value, m_TxtCount.Color) = (
            count,
            $"x{count}",
            count < m_Required ? Palette.Red : Palette.Ink
        );
}

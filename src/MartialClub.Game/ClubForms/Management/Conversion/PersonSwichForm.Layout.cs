/*
 * Lays out the conversion popup from top to bottom: the panel of waiting trainees with its counter
 * and room for sale, a row with one card per kind, and an area that the hint and the convert-all
 * button share. ShowSwitchButton shows one of those two at a time, so they may overlap.
 */
namespace MartialClub.Game;

public sealed partial class PersonSwichForm
{
    private readonly Text m_TxtHint;

    public PersonSwichForm()
    {
        // The cards and the waiting counter must exist before the tree below is built, which
        // places them. The cards stand in the order of Conversion.Kinds.
        Items = [.. Conversion.Kinds.Select(kind => new PersonSwitchItem(kind))];
        Waiting = new InnerCapacity(AdventureType.None);
        Add(
            Kit.Popup(
                "Switch_Title",
                Kit.Column(
                    gap: 20,
                    Kit.Panel(Kit.ContentWidth, 210)
                        .With(
                            Kit.Tile(166).At(Anchor.Left, 22, 0).With(Kit.Icon("Inner_None", 150)),
                            Kit.Label("Sign_Waiting", Styles.Heading.Left, 370).At(Anchor.Left, 214, 40),
                            Waiting.Counter.At(Anchor.Left, 214, -36),
                            Waiting.At(Anchor.Right, -18, 2)
                        ),
                    Kit.Row(16, [.. Items]),
                    Kit.Area(Kit.ContentWidth, 124)
                        .With(
                            m_TxtHint = Kit.Label("Switch_Hint", Styles.Soft, 800, 120),
                            BtnSwitchImmediately = Kit.BonusButton("Switch_All", 560)
                        )
                )
            )
        );
    }

    public IReadOnlyList<PersonSwitchItem> Items { get; }

    /// <summary>The trainees who have no kind yet.</summary>
    public InnerCapacity Waiting { get; }
    public TextButton BtnSwitchImmediately { get; }
}

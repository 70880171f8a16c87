/*
 * Shows one of two pages at a time, starting from the first at each opening.
 */
namespace MartialClub.Game;

/// <summary>Two pages that explain the currencies, and where income comes from.</summary>
public sealed partial class GameInfoForm : BaseAnimateForm
{
    public int PageIndex { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        // Subtracting from 1 flips between 0 and 1, so the one button serves both ways.
        PageButton.Clicked += () => ShowPage(1 - PageIndex);
    }

    protected override void OnOpen(object? userData)
    {
        ShowPage(0);
        AnimateOpen();
    }

    private void ShowPage(int index)
    {
        PageIndex = index;
        (m_Panel1.Active, m_Panel2.Active) = (index == 0, index == 1);
        PageButton.Label.SetTerm(index == 0 ? "Next" : "Previous");
    }
}

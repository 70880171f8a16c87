/*
 * Shows one of two legal texts a page at a time, in a scrolling popup with Previous and Next
 * buttons. OnInit wires the buttons; each opening picks a Document by its argument, sets the title
 * and picture and starts at the first page. OnOpen and both buttons go through UpdatePage, which
 * keeps the text, the page number and the button states in step.
 */
namespace MartialClub.Game;

/// <summary>The pages of the user agreement (opened with true) or of the privacy policy (false).</summary>
public sealed class AgreementForm : BaseAnimateForm
{
    private const float PageWidth = Kit.ContentWidth - 60;

    private static readonly Document s_UserAgreement = new(
        Constant.Language.Agreement_User_Title,
        "Settings_Agreement",
        [Constant.Language.Agreement_User_Content, "Agreement_User_Content2"]
    );
    private static readonly Document s_PrivacyPolicy = new(
        Constant.Language.Agreement_Privacy_Title,
        "Settings_Privacy",
        [Constant.Language.Agreement_Privacy_Content, "Agreement_Privacy_Content2"]
    );

    private readonly Popup m_Popup;
    private readonly Image m_Picture;
    private readonly ScrollView m_Scroll;
    private readonly Text m_PageNumber;
    /// <summary>
    /// OnOpen replaces this before UpdatePage reads it; the initial value only keeps the field from
    /// being null.
    /// </summary>
    private Document m_Document = s_UserAgreement;
    private int m_CurrentPage;

    public AgreementForm() =>
        Add(
            m_Popup = Kit.Popup(
                null,
                Kit.Column(
                    gap: 20,
                    m_Picture = Kit.Icon(null, 150),
                    Kit.Panel(Kit.ContentWidth, 820)
                        .With(
                            m_Scroll = Kit.Scroll(
                                // The gap is room for Thai tone marks above the first line.
                                Kit.Column(
                                    gap: 12,
                                    Kit.Area(0, 0),
                                    Page = new Text(Styles.Body.Sized(44).Left.Top) { FitHeight = true }.Sized(
                                        PageWidth,
                                        0
                                    )
                                ),
                                PageWidth,
                                770
                            )
                        ),
                    Kit.Row(
                        gap: 20,
                        PageUpBtn = Kit.Button("Agreement_Previous", Tone.Plain, 280).Quiet(),
                        m_PageNumber = Kit.Label(null, Styles.Heading, 200),
                        PageDownBtn = Kit.Button("Agreement_Next", Tone.Go, 280).Quiet()
                    )
                )
            )
        );

    public Text Page { get; }
    public TextButton PageUpBtn { get; }
    public TextButton PageDownBtn { get; }

    protected override void OnInit()
    {
        base.OnInit();
        PageUpBtn.Clicked += () => UpdatePage(m_CurrentPage - 1);
        PageDownBtn.Clicked += () => UpdatePage(m_CurrentPage + 1);
    }

    /// <summary>
    /// Only a boxed true selects the user agreement; null, false or an object of another type falls
    /// through to the privacy policy.
    /// </summary>
    protected override void OnOpen(object? userData)
    {
        m_Document = userData is true ? s_UserAgreement : s_PrivacyPolicy;
        m_Popup.Title!.Term = m_Document.Title;
        m_Picture.Sprite = Sprites.UI(m_Document.Picture);
        UpdatePage(0);
        AnimateOpen();
    }

    /// <summary>
    /// Takes any number and clamps it, so the buttons may simply pass the current page plus or
    /// minus one. With two pages, maxPage is 1: page 2 becomes 1, the label reads "2 / 2" and Next
    /// is disabled. A document needs at least one page, as Math.Clamp throws when the maximum is
    /// -1.
    /// </summary>
    private void UpdatePage(int page)
    {
        int maxPage = m_Document.Pages.Length - 1;
        m_CurrentPage = Math.Clamp(page, 0, maxPage);
        Page.Term = m_Document.Pages[m_CurrentPage];
        // Without this, a page reached from the foot of a long one would keep the old scroll
        // position.
        m_Scroll.ScrollToTop();
        m_PageNumber.Value = $"{m_CurrentPage + 1} / {maxPage + 1}";
        PageUpBtn.SetEnabled(m_CurrentPage > 0);
        PageDownBtn.SetEnabled(m_CurrentPage < maxPage);
    }

    /// <summary>
    /// Pages holds language terms, not the text itself, so a further page is one more term in the
    /// array.
    /// </summary>
    private sealed record Document(string Title, string Picture, string[] Pages);
}

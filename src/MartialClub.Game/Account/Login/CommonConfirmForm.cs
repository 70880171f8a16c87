namespace MartialClub.Game;

/// <summary>A notice that stays until the player answers it.</summary>
public sealed class CommonConfirmForm : BaseAnimateForm
{
    private ConfirmData m_Data = null!;

    public CommonConfirmForm() =>
        Add(
            Kit.Popup(
                "Account_Notice",
                Kit.Column(
                    gap: 30,
                    AccountKit.Speech("Account_Moon", Content = new Text(Styles.Body.Left)),
                    ConfirmBtn = Kit.Button("Account_Ok").Quiet()
                )
            )
        );

    public Text Content { get; }
    public Button ConfirmBtn { get; }

    protected override int? FixedDepth => FormDepth.Notice;

    protected override void OnInit()
    {
        base.OnInit();
        ConfirmBtn.Clicked += () =>
        {
            m_Data.Cb?.Invoke();
            Close();
        };
    }

    // Read at every opening, not once: one form serves every notice, and each must show its own text and action.
    protected override void OnOpen(object? userData)
    {
        m_Data = (ConfirmData)userData!;
        Content.Term = m_Data.Txt;
        Content.SetParameter(GlossaExtensions.kString, m_Data.Param ?? "");
        AnimateOpen();
    }

    /// <param name="Txt">The term to show.</param>
    /// <param name="Cb">Runs on the confirm button, but not on the close button.</param>
    /// <param name="Param">Fills "{String}" in the text.</param>
    public sealed record ConfirmData(string Txt, Action? Cb = null, string? Param = null);
}

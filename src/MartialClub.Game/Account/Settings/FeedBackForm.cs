/*
 * Shows a popup with a note field, a contact field and a save button. OnInit ties the button to
 * Submit, whose returned term is shown as a message, and OnOpen empties both fields and focuses
 * the note. Submit trims and checks the note, appends it to the feedback file and empties the note
 * field only once the write has worked.
 */
namespace MartialClub.Game;

/// <summary>Takes a note from the player and appends it to a file in the data folder.</summary>
public sealed class FeedBackForm : BaseAnimateForm
{
    public const string FileName = "Feedback.txt";

    public FeedBackForm() =>
        Add(
            Kit.Popup(
                "Feedback_Title",
                Kit.Column(
                    gap: 24,
                    Kit.Row(
                        gap: 24,
                        Kit.Icon("Settings_Feedback", 150),
                        Kit.Label("Feedback_Hint", Styles.Soft.Left, 680, 150)
                    ),
                    Kit.Field(
                        ContentInput = new(Styles.Body.Left.Top, "Feedback_Content")
                        {
                            Multiline = true,
                            MaxLength = 500,
                        },
                        Kit.ContentWidth,
                        480
                    ),
                    Kit.Field(
                        ComunicationInput = new(Styles.Body.Left, "Feedback_Contact") { MaxLength = 80 },
                        Kit.ContentWidth
                    ),
                    ConfirmBtn = Kit.Button("Feedback_Save").Quiet()
                )
            )
        );

    public TextField ContentInput { get; }
    public TextField ComunicationInput { get; }
    public Button ConfirmBtn { get; }

    protected override void OnInit()
    {
        base.OnInit();
        ConfirmBtn.Clicked += () => GameEntry.UI.ShowMessageForm(Submit());
    }

    protected override void OnOpen(object? userData)
    {
        (ContentInput.Value, ComunicationInput.Value) = ("", "");
        Keyboard.Focus(ContentInput);
        AnimateOpen();
    }

    /// <returns>The term that says how it went.</returns>
    private string Submit()
    {
        string text = ContentInput.Value.Trim();
        // A note of nothing but white space counts as empty, because the text was trimmed first.
        if (text == "")
            return Constant.Language.Feedback_Error;
        if (IllegalWordsDetection.IsExistIllegalWords(text))
            return Constant.Language.Feedback_Illegal;

        try
        {
            // The s format gives a sortable date and time down to the second. Without a contact,
            // the heading is just the bracketed time and a space.
            string heading = $"[{Clock.Now:s}] {ComunicationInput.Value.Trim()}";
            // Each note adds a heading, its text and an empty line that parts it from the next. A
            // missing file is created but a missing folder is not: that throws an IOException,
            // which the catch turns into the not-saved term.
            File.AppendAllLines(Path.Combine(GameEntry.DataFolder, FileName), [heading, text, ""]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The note field keeps its text, so the player can try again without retyping.
            Log.Warning($"The feedback was not saved: {exception.Message}");
            return "Tips_Feedback_NotSaved";
        }

        // Only the note is emptied; the contact stays until the form is next opened.
        ContentInput.Value = "";
        return Constant.Language.Feedback_Success;
    }
}

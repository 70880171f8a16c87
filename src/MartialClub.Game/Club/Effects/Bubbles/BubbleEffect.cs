/*
 * Sets the text and the mood picture from BubbleEffectData, then hides itself after a random
 * number of seconds.
 */
namespace MartialClub.Game;

/// <summary>A figure's mood, or a line that it says, for a few seconds.</summary>
public sealed class BubbleEffect : Bubble
{
    private SpriteRenderer m_Mood = null!;
    private Text? m_Text;
    private IReadOnlyList<int> m_BubbleDuration = [];

    protected override void OnInit()
    {
        base.OnInit();
        m_Mood = FindPart<SpriteRenderer>("Mood")!;
        m_Text = FindPart<Text>("Text");
        m_BubbleDuration = Param.BubbleRectangle_Time;
    }

    protected override void Prepare()
    {
        var data = (BubbleEffectData)EntityData;
        // A pooled bubble may still hold its last line, so a show without dialog clears it.
        if (data.Dialog is { } line)
            m_Text?.SetTerm(line.Text);
        else
            m_Text?.Value = "";
        // A dialog's emotion wins over the one given beside it; unlisted emotions show as Excite.
        m_Mood.Sprite = Sprites.Scene(
            (data.Dialog?.Emotion ?? data.Emotion) switch
            {
                Emotion.Angry => "Angry",
                Emotion.Disappoint => "Disappoint",
                _ => "Excite",
            }
        );
        StartRoutine(HideAfter(Chance.Range(m_BubbleDuration[0], m_BubbleDuration[1] + 1)));
    }
}

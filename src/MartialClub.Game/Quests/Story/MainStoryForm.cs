namespace MartialClub.Game;

/// <summary>A dialogue between two portraits over the club. A tap ends a line's typing, and the next moves on.</summary>
public sealed partial class MainStoryForm : VellumForm
{
    private const int FirstLineId = 1;
    private static readonly Color s_Listening = Utilities.ParseColor("#6a6a6a");

    private MainStoryData m_Data = null!;
    private bool m_Tapped;
    private bool m_Finished;

    protected override int? FixedDepth => FormDepth.Story;

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        m_Page.Clicked += OnSkip;
        BtnSkip.Clicked += OnSkip;
    }

    protected override void OnOpen(object? userData)
    {
        m_Data = (MainStoryData)userData!;
        m_Finished = false;
        ImgRole1.Sprite = ImgRole2.Sprite = null;
        // The plate and board come in empty, not with the last story's speaker and line, and the plate
        // stands on the left with the first speaker.
        TxtRole.Value = TxtContent.Value = "";
        m_NamePlate.X = ImgRole1.X;
        RewindTweens();
        StartRoutine(
            Tell(DRMainStory.Table.GetDataRows(row => row.Scene == m_Data.MapId && row.Story == m_Data.StoryType))
        );
    }

    private void OnSkip()
    {
        if (m_Finished)
        {
            SettingExtension.SetStoryFinished(m_Data.MapId, m_Data.StoryType, true);
            Close();
        }
        else if (m_Typing.IsPlaying)
        {
            m_Typing.Complete();
        }
        else
        {
            m_Tapped = true;
        }
    }

    private IEnumerator Tell(IReadOnlyList<DRMainStory> lines)
    {
        // The first portrait would otherwise play behind the loading form.
        yield return Wait.While(() => GameEntry.UI.HasUIForm(UIFormId.LoadingForm));
        var speaker = ImgRole2;
        foreach (var line in lines)
        {
            speaker = TakeTheFloor(line.RoleIcon, previous: speaker);
            // A speaker seen before comes in no more; the last line stays until the newcomer is in.
            if (!speaker.Tweens[0].IsComplete)
            {
                foreach (var show in ((Node[])[speaker, m_ImgBoard, m_NamePlate]).Select(part => part.Tweens[0]))
                {
                    if (show.IsComplete)
                        continue;
                    show.Restart();
                    yield return show;
                }
            }

            TxtRole.SetTerm(line.RoleName);
            // Our name plate stands under the speaker; it moves with the name.
            m_NamePlate.X = speaker.X;
            TxtContent.SetTerm(line.DialogKey);
            m_Typing.Restart();
            m_Tapped = false;
            yield return m_Typing;
            if (line != lines[^1])
                yield return Wait.Until(() => m_Tapped);
            if (line.Id == FirstLineId)
                GameEntry.MobileSDK.SendEvent_GuideTalk();
        }

        m_Finished = true;
    }

    /// <summary>Lights the speaker's portrait. A newcomer takes the place opposite the last speaker.</summary>
    private Image TakeTheFloor(string icon, Image previous)
    {
        var speaker = Array.Find([ImgRole2, ImgRole1], portrait => portrait.Sprite?.Name.Contains(icon) == true);
        if (speaker == null)
        {
            speaker = Opposite(previous);
            speaker.Sprite = Sprites.UI(icon);
        }
        (speaker.Color, Opposite(speaker).Color) = (Color.White, s_Listening);
        return speaker;
    }

    private Image Opposite(Image portrait) => portrait == ImgRole1 ? ImgRole2 : ImgRole1;
}

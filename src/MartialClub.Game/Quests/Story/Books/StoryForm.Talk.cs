/*
 * Tells the selected book's tale. ShowStory swaps the panels, starts the animation, the sound and
 * the typing, and leaves EndTalk waiting to call StopTalk when the last letter is due. Skipping,
 * selecting a book or closing the form calls StopTalk sooner, so it has to cope with a talk that
 * has ended already or never began.
 */
namespace MartialClub.Game;

public sealed partial class StoryForm
{
    private const float SecondsPerLetter = 0.1f;

    private int? m_SoundId;
    private bool m_IsRewardShow;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Typing.IsPlaying)
            FollowTyping();
    }

    private void ShowStory(bool afterReward)
    {
        m_IsRewardShow = afterReward;
        (m_PanelShow.Active, m_PanelSpeak.Active, m_CallObject.Active, SkipButton.Active) = (false, true, true, true);
        m_TalkAnim.Play("Talk");
        m_SoundId = GameEntry.Sound.PlaySound(Constant.Sound.StoryTalk);
        m_ContentText.SetTerm(Story.Story);
        // Drops the wait of an earlier tale, which would otherwise end this one too soon.
        StopAllRoutines();
        // A text of 120 letters takes 12 seconds.
        m_Typing.Duration = m_ContentText.Value.Length * SecondsPerLetter;
        m_Typing.Restart();
        StartRoutine(EndTalk(m_Typing.Duration));
    }

    // A wait of its own, for the arrows complete the typing without the talk coming to its end.
    private IEnumerator EndTalk(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopTalk();
    }

    private void StopTalk()
    {
        if (m_TalkAnim.IsPlaying("Talk"))
            m_TalkAnim.Play("StopTalk");
        m_CallObject.Active = SkipButton.Active = false;
        if (m_SoundId is { } sound)
            GameEntry.Sound.StopSound(sound);
        m_SoundId = null;

        // Has to be read before Complete, which ends the typing and would make each talk look
        // unskipped.
        bool skipped = m_Typing.IsPlaying;
        if (skipped)
            m_Typing.Complete();
        if (m_IsRewardShow)
            GameEntry.MobileSDK.SendEvent_StoryTalk(Story.Id, skip: skipped);
        m_IsRewardShow = false;
        // The rest of the text may just have appeared at once, and OnUpdate follows only while the
        // typing plays, so the page is scrolled once more.
        FollowTyping();
    }

    // Keeps the line that is being typed in view.
    private void FollowTyping() =>
        m_Page.Offset = m_ContentText.Rect.Height * m_ContentText.Revealed - m_Page.Rect.Height * 0.8f;
}

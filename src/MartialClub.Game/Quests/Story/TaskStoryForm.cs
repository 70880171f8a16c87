/*
 * Shows the current club's story task and acts on its single button. OnOpen finds the row by the
 * club's id and fills the popup; a click either pays the reward through Deliver or opens the
 * curator's form, and closes this one in both cases. CanGet is worked out anew at each use, so the
 * click goes by the level at that moment, not the one shown at opening.
 */
namespace MartialClub.Game;

/// <summary>A club's story task: the curator must reach the level that is the club's number.</summary>
public sealed partial class TaskStoryForm : BaseAnimateForm
{
    private DRTaskStory? m_Data;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// The row's id is both the club's number and the level asked for: row 3 needs level 3, and
    /// level 2 is not enough. With no row this is false.
    /// </summary>
    private bool CanGet => m_Data != null && Game.CuratorInfo.Level >= m_Data.Id;

    protected override void OnInit()
    {
        base.OnInit();
        RewardButton.Clicked += OnRewardClicked;
    }

    protected override void OnOpen(object? userData)
    {
        m_Data = DRTaskStory.Table.GetDataRow(Game.ClubInfo.Id);
        AnimateOpen();
        if (m_Data == null)
            return;

        m_TitleText.SetTerm(m_Data.Name);
        m_DescText.SetTerm(m_Data.Desc);
        m_TipText.SetTerm(m_Data.Tips);
        m_Icon.Sprite = Sprites.UI(m_Data.Image);
        m_RewardText.Value = $"{m_Data.Reward}";
        RewardButton.Label.SetTerm(CanGet ? m_Data.Button2 : m_Data.Button1);
        RewardButton.Tone = CanGet ? Tone.Go : Tone.Plain;
        TargetText.SetTerm(CanGet ? "CtrTargetDone" : "CtrTarget");
        TargetText.SetParameterValueInt(m_Data.Id);
        TargetText.SetParamaterValueInt1Int2(m_Data.Id, Game.CuratorInfo.Level);
    }

    private void OnRewardClicked()
    {
        if (CanGet)
            Deliver();
        else
            GameEntry.UI.OpenUIForm(UIFormId.CuratorForm);
        AnimateClose();
    }

    private void Deliver()
    {
        if (m_Data == null)
            return;
        Game.AddJadeCoin(m_Data.Reward, JadeSource.TaskStory, showTip: true);
        SettingExtension.SetTaskStoryDelivered(true);
        // Only the story hangs on this check; the jade is paid and the delivery recorded before
        // it.
        if (SettingExtension.IsStoryFinished(m_Data.Id, Constant.Configs.Story.Main))
            return;
        // Marked before the story opens, so one broken off midway is not started again from here.
        SettingExtension.SetStoryFinished(m_Data.Id, Constant.Configs.Story.Main, true);
        GameEntry.UI.OpenUIForm(UIFormId.MainStoryForm, MainStoryData.CreateMainStoryData(m_Data.Id));
    }
}

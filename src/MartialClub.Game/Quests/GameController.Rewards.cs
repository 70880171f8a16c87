namespace MartialClub.Game;

public sealed partial class GameController
{
    /// <summary>Exists between entering and leaving.</summary>
    public TimeAway? TimeAway { get; private set; }

    /// <summary>Plays the current club's opening story, unless the player has seen it to its end.</summary>
    public void PlayOpeningStory()
    {
        if (!SettingExtension.IsStoryFinished(ClubInfo.Id, Constant.Configs.Story.Opening))
            GameEntry.UI.OpenUIForm(UIFormId.MainStoryForm, MainStoryData.CreateOpeningStoryData(ClubInfo.Id));
    }
}

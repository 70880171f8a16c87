namespace MartialClub.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Sets out as the adventure map does, with the curtain still down.</summary>
    public AdventureForm StartRun(DRChapter chapter, int adventurers, float winRate)
    {
        var parent =
            chapter.SubChapter > 0
                ? SettingExtension.GetAdventureInfo(chapter.AdventureMapId)?.GetChapterInfoIgnoreType(chapter.Chapter)
                : null;
        GameController.Instance.StartAdventureMode(AdventureModeData.Create(winRate, adventurers, chapter, parent));
        RunUntil(() => GameEntry.UI.HasUIForm(UIFormId.AdventureForm));
        return (AdventureForm)GameEntry.UI.GetUIForm(UIFormId.AdventureForm)!;
    }

    /// <summary>Waits until the run is over and all of its ways out are offered.</summary>
    public void RunToResult(AdventureForm form)
    {
        RunUntil(() => form.BtnBack.Active || form.BtnAdClaim.Active, seconds: 120);
        Run(0.5f);
    }
}

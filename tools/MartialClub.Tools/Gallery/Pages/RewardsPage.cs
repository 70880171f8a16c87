/*
 * Photographs the reward, advert and story forms of a middle-stage club. Forms that need no taps
 * go through one helper that opens, shoots and closes them; the two story forms are driven by
 * hand, as their pictures depend on taps and on time passing.
 */
namespace MartialClub.Tools;

public sealed class RewardsPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Middle);
        SettingExtension.SetDailyRewardClaimed(1, true);
        // Twenty-five hours is over a day, so the date changes whatever the hour. The advert
        // settings come after it and so belong to the new day.
        game.ReturnToClub(TimeSpan.FromHours(25));
        SettingExtension.SetTodayAdCount(6);
        SettingExtension.SetTodayAdAccumulateRewarded(0, true);
        // The data is passed as object, so the suffix decides that a double is boxed, not an int.
        Show<OfflineForm>(UIFormId.OfflineForm, 7200d);
        Show<ThreeDayRewardForm>(UIFormId.ThreeDayReward);
        Show<DoubleIncomeForm>(UIFormId.DoubleIncomeForm);
        Show<DoubleStudyForm>(UIFormId.DoubleStudyForm);
        Show<FastRegisterForm>(UIFormId.FastRegisterForm);
        Show<RemedyForm>(UIFormId.RemedyForm);
        Show<WindfallForm>(UIFormId.WindfallForm, Currency.JadeCoin);
        Show<AdAccumulateForm>(UIFormId.ADAccumulateForm);
        Show<TaskStoryForm>(UIFormId.TaskStoryForm);

        var books = game.Open<StoryForm>(UIFormId.StoryForm);
        gallery.Shoot("rewards-StoryForm-locked");
        game.Tap(books.StoryBooks[1]);
        game.Frame();
        gallery.Shoot("rewards-StoryForm-open");
        game.Tap(books.RewardButton);
        game.Run(6);
        gallery.Shoot("rewards-StoryForm-talk");
        books.Close();

        var story = game.Open<MainStoryForm>(UIFormId.MainStoryForm, MainStoryData.CreateOpeningStoryData(1));
        game.Run(2);
        game.Tap(story.BtnSkip);
        game.Run(2);
        gallery.Shoot("rewards-MainStoryForm");

        void Show<T>(UIFormId id, object? data = null)
            where T : VellumForm
        {
            var form = game.Open<T>(id, data);
            gallery.Shoot($"rewards-{typeof(T).Name}");
            form.Close();
        }
    }
}

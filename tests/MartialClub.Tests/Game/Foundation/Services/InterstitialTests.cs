/*
 * Checks that leaving each of seven management forms through its own button makes the game ask the
 * host for an interstitial advert. The test class is the host; on every request it notes the form
 * named in m_Leaving. The local Leave function opens a form, sets that name, taps the exit and
 * waits for the close, so the final list shows which forms asked and in what order.
 */
using static MartialClub.Game.DRUpgradeUI;

namespace MartialClub.Tests;

public sealed class InterstitialTests : IHostActivity
{
    private readonly List<string> m_Asked = [];
    private string m_Leaving = "";

    void IHostActivity.Call(string method, params object[] arguments)
    {
        if (method == "ShowInterstitialAD")
            m_Asked.Add(m_Leaving);
    }

    [Fact]
    public void LeavingAManagementFormByItsOwnButtonAsksForOne()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // Attached once the club is reached, so requests made on the way there are not recorded.
        GameEntry.MobileSDK.HostPlayer = this;

        void Leave<T>(UIFormId id, object? userData, Func<T, Node> exit)
            where T : VellumForm
        {
            var form = game.Open<T>(id, userData);
            // Set after the form is open: a request made while opening would be noted under the
            // previous form's name and spoil the list.
            m_Leaving = typeof(T).Name;
            game.Tap(exit(form));
            game.WaitForClose<T>();
        }

        Leave<BuildForm>(UIFormId.BuildForm, new BuildFormData(0), form => form.CloseButton!);
        Leave<ExerciseUpgradeForm>(
            UIFormId.ExerciseUpgradeForm,
            new UpgradeFormData(0, UpgradeType.Arena),
            form => form.CloseButton!
        );
        Leave<ReceptionUpgradeForm>(
            UIFormId.ReceptionUpgradeForm,
            new UpgradeFormData(UpgradeType.Reception),
            form => form.CloseButton!
        );
        Leave<RecruitUpgradeForm>(
            UIFormId.RecruitUpgradeForm,
            new UpgradeFormData(UpgradeType.Recruit),
            form => form.CloseButton!
        );
        Leave<PersonSwichForm>(UIFormId.PersonSwitchForm, null, form => form.CloseButton!);
        Leave<MapForm>(UIFormId.MapForm, null, form => form.BtnBack);
        Leave<BarForm>(UIFormId.BarForm, null, form => form.BtnClose);

        // The exact list also rules out a form asking twice.
        Assert.Equal(
            [
                "BuildForm",
                "ExerciseUpgradeForm",
                "ReceptionUpgradeForm",
                "RecruitUpgradeForm",
                "PersonSwichForm",
                "MapForm",
                "BarForm",
            ],
            m_Asked
        );
    }
}

/*
 * Checks that leaving an account clears the running game of that account's state, and that the
 * state comes back with the next login. The tests drive a headless game through sign-ups, logouts
 * and timed runs, with a fresh game for each test. They also cover the forced return to the login
 * screen at the end of a minor's playing time, and the confirm form that tells the player of it,
 * which is opened again with other texts and actions.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class LogoutTests : IDisposable
{
    private const AdventureType Force = AdventureType.Force;

    private readonly HeadlessGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AnAccountLeavesNothingToTheNextAndReturnsToAllOfIt()
    {
        m_Game.SignUp(
            "alice",
            () =>
            {
                LivedIn.Write(SaveStage.Early);
                // Two trainees are still being converted at the logout. They are not in the inner
                // count yet, so the count taken below must grow by exactly 2 once alice is back.
                SetToBeConvertedCount(1, Force, 2);
                SetDoubleIncomeDuration(600);
            }
        );
        m_Game.Run(3);
        GameController.Instance.InDoubleIncome = true;
        GameEntry.MoveCamera.MoveTo(0.01f, new Vector2(0, 100));
        int trained = GetInnerTraineeCount(1, Force);
        Assert.True(Conversion.IsRunning(Force));

        UserHelper.Logout();
        Assert.False(GameEntry.MoveCamera.ManualMoving);
        Assert.Contains("\"TraineeInfo\":[", GameEntry.Setting.GetString("Key_MapInfo_1_alice"));
        m_Game.SignUp("bobby");
        // Runs past a whole conversion period, so that a conversion left over from alice would
        // have ended and shown in bobby's counts.
        m_Game.Run(Conversion.Period + 1);

        Assert.False(GameController.Instance.InDoubleIncome);
        Assert.Equal(
            (0, 0, 0),
            (GetInnerTraineeCount(1, Force), GetToBeConvertedCount(1, Force), GetDoubleIncomeDuration())
        );
        // A key that stops before the account name would come from a save made while nobody was
        // logged in.
        Assert.False(GameEntry.Setting.HasSetting("Key_MapInfo_1_"));

        // Only the last push can bring her back now.
        UserHelper.Logout();
        GameEntry.Setting.RemoveSetting("Key_UserGameInfo_alice");
        GameEntry.Setting.RemoveSetting("Key_MapInfo_1_alice");
        m_Game.LogIn("alice");

        Assert.NotNull(GetTraineeInfo(1));
        // Only the seconds alice herself has played may be missing from the 600.
        Assert.InRange(GetDoubleIncomeDuration(), 580, 600);
        m_Game.RunUntil(() => GetToBeConvertedCount(1, Force) == 0, Conversion.Period + 1);
        Assert.Equal(trained + 2, GetInnerTraineeCount(1, Force));
    }

    [Fact]
    public void AMinorIsSentBackWhenHisHourEnds()
    {
        m_Game.SignUp(prepare: LivedIn.PassTutorial);
        var now = Clock.Now;
        // Gives a Friday 6 to 12 days ahead, whatever today is: on a Wednesday 7 + 5 - 3 = 9 days,
        // so the clock only moves forward.
        var friday = now.Date.AddDays(7 + DayOfWeek.Friday - now.DayOfWeek);
        m_Game.Clock.Advance(friday.AddHours(21).AddSeconds(-12) - now);
        UserInfo.Inst.Player.SetAge(17);

        // The clock stands at 20:59:48. After 11 seconds one is left and the game still runs; the
        // next 6.5 cross 21:00.
        m_Game.Run(11);
        Assert.IsType<ProcedureMain>(GameEntry.Procedure.CurrentProcedure);
        m_Game.Run(6.5f);

        Assert.IsType<ProcedureLogin>(GameEntry.Procedure.CurrentProcedure);
        var notice = m_Game.WaitForForm<CommonConfirmForm>();
        Assert.Equal("Tips_Login_Limited", notice.Content.Term);
        m_Game.Tap(notice.ConfirmBtn);
        m_Game.WaitForClose<CommonConfirmForm>();
    }

    [Fact]
    public void EachNoticeShowsItsOwnTextAndAnswersWithItsOwnAction()
    {
        m_Game.SignUp();
        var answered = new List<string>();
        foreach (string term in (string[])["Tips_Login_Limited", "Tips_Save_Failing"])
        {
            var data = new CommonConfirmForm.ConfirmData(term, () => answered.Add(term));
            GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, data);
            var notice = m_Game.WaitForForm<CommonConfirmForm>();
            Assert.Equal(term, notice.Content.Term);
            m_Game.Tap(notice.ConfirmBtn);
            m_Game.WaitForClose<CommonConfirmForm>();
        }
        Assert.Equal(["Tips_Login_Limited", "Tips_Save_Failing"], answered);
    }
}

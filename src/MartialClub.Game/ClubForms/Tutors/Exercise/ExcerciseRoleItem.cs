namespace MartialClub.Game;

/// <summary>One seat of the exercise form: locked, free, counting down, or waiting to be claimed.</summary>
public sealed partial class ExcerciseRoleItem : GameNode, IUpdatable
{
    private const float FlightDelay = 0.4f;
    private const float CountSeconds = 0.4f;
    private const float LingerSeconds = 2;

    /// <summary>The club whose story counts the exercises done with a book.</summary>
    private const int CountingClubId = 2;

    public int Index { get; }

    /// <summary>Null from the moment of the claim, while its animation still shows him.</summary>
    public DRTutor? Tutor { get; private set; }

    private string PosString => Constant.Configs.GetChineseNum(Index + 1);

    public void Refresh()
    {
        LockPanel.Active = Exercising.IsLocked(Index);
        Tutor = LockPanel.Active ? null : Exercising.TutorAt(Index);
        m_TitleText.SetParameterValueString(PosString);
        m_LockText.SetParameterValueInt(Param.Role_PlaceUnlock[Index]);
        m_RolePanel.Active = Tutor != null;
        BtnAdd.Active = Tutor == null && !LockPanel.Active;
        (PanelClaim.Active, ExpSlider.Active) = (false, false);
        BtnClaim.Active = m_ExpStars.Active = true;
        if (Tutor != null)
            m_Icon.Sprite = Sprites.Role(Tutor.Role.ExcerciseIcon);
        ShowProgress();
    }

    /// <summary>An exercise runs here and has not finished.</summary>
    public bool NeedAdReduceCD() => Tutor != null && !PanelClaim.Active;

    public Vector2 GetBtnAddPosition() => BaseAnimateForm.HandPosition(BtnAdd);

    public Vector2 GetBtnClaimPosition() => BaseAnimateForm.HandPosition(BtnClaim);

    void IUpdatable.Update() => ShowProgress();

    private void ShowProgress()
    {
        if (!NeedAdReduceCD())
            return;
        (double elapsed, int duration) = (Exercising.Elapsed(Index), Exercising.Duration);
        Slider.Active = elapsed < duration;
        PanelClaim.Active = !Slider.Active;
        if (Slider.Active)
            Slider.ShowCountdown(elapsed, duration);
    }

    private void ChooseTutor()
    {
        if (DRTutor.GetFreeTutors().Count == 0)
            GameEntry.UI.ShowMessageForm("Tips_NoExcercise");
        else
            GameEntry.UI.OpenUIForm(
                UIFormId.RoleChooseForm,
                new RoleChooseFormData(Index, Exercising.Duration / 60, PosString)
            );
    }

    /// <summary>Everything is saved before the animation starts, so closing the form meanwhile loses nothing.</summary>
    private void Claim()
    {
        var tutor = DRTutor.Current(Tutor!.TutorID);
        Tutor = null;
        int before = tutor.SavedExp;
        var book = Exercising.End(Index, tutor);
        if (book != null && GameController.Instance.ClubInfo.Id == CountingClubId)
            SettingExtension.SetWithBookExcerciseTimes(SettingExtension.GetWithBookExcerciseTimes() + 1);
        if (Exercising.CountForTask())
            GameController.Instance.CheckTaskProgressOld();
        Fire(TutorEndExerciseArgs.Fill(tutor.TutorID, Index));
        GameEntry.MobileSDK.SendEvent_HeroPractice(tutor.Lv, tutor.TutorID, book?.Id ?? 0);
        StartRoutine(AnimateClaim(before, tutor.SavedExp, tutor.Exp));
    }

    private IEnumerator AnimateClaim(int before, int after, int needed)
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ExpCollect);
        BtnClaim.Active = m_ExpStars.Active = false;
        ExpSlider.Active = true;
        ExpSlider.Show(before, needed);
        m_FlyingExp.Play(FlightDelay, ExpSlider);
        yield return Wait.Seconds(FlightDelay);
        // The count runs at the pace that would reach the gain in half a second; the last of it comes at once.
        for (float t = 0; t < CountSeconds; )
        {
            t += Time.Delta;
            ExpSlider.Show((int)Math.Round(double.Lerp(before, after, Math.Min(2 * t, 1))), needed);
            yield return null;
        }
        ExpSlider.Show(after, needed);
        GameEntry.UI.ShowMessageForm(exp: after - before);
        yield return Wait.Seconds(LingerSeconds);
        Refresh();
    }
}

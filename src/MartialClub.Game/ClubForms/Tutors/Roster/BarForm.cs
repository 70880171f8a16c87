/*
 * Runs the roster: it selects a tutor, shows his details and carries out hiring and levelling.
 * CurTutorIndex holds the selection, and ChangeTutor alone sets it, whether the call comes from a
 * tapped window, an arrow or the guide. ChangeTutor ends in Refresh, which reads the tutor's data
 * anew and redraws the windows and the sheet. Unlock and Upgrade therefore save first, then fire
 * their event, then refresh. Changes of jade and finished exercises refresh too, since they alter
 * what can be paid for or levelled.
 */
namespace MartialClub.Game;

/// <summary>The roster, in the teahouse: tutors are hired here for jade, and levelled with their experience.</summary>
public sealed partial class BarForm : HasTaskForm
{
    private const int FirstClubWithExercise = 2;

    public int CurTutorIndex { get; private set; }

    public TutorRoleItem FirstTutorItem => Tutors[0];

    private TutorRoleItem Current => Tutors[CurTutorIndex];

    public void ActivePanelBottom(bool active) => m_PanelBottom.Active = active;

    public Vector2 GetCloseButtonPosition() => BaseAnimateForm.HandPosition(BtnClose);

    public Vector2 GetBtnUnlockPosition() => TutorKit.HandAtEnd(BtnUnlock);

    public Vector2 GetBtnUpgradePosition() => TutorKit.HandAtEnd(BtnUpgrade);

    protected override void OnInit()
    {
        BtnClose.Clicked += () =>
        {
            Close();
            GameEntry.MobileSDK.ShowIntAd();
        };
        PrevButton.Clicked += () => ChangeTutor(CurTutorIndex - 1);
        NextButton.Clicked += () => ChangeTutor(CurTutorIndex + 1);
        LinkButton.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.ExcerciseForm);
        BtnUnlock.Clicked += Unlock;
        BtnUpgrade.Clicked += Upgrade;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<TutorRoleItemArgs>((_, e) => ChangeTutor(e.Index));
        // The details follow the jade too, so that the hire button never offers what the jade no longer pays.
        Listen<JadeCoinChangedEventArgs>((_, _) => Refresh());
        Listen<TutorEndExerciseArgs>((_, _) => Refresh());
        // Comes before the guide, which may move the selection on to a tutor for hire.
        ChangeTutor(0);
        // Up to and including the UnlockTutor step the sheet opens hidden, and a later
        // ActivePanelBottom(true) has to bring it in.
        ActivePanelBottom(SettingExtension.GetStepId() > Constant.Configs.GuideStep.UnlockTutor);
        TryShowGuideHand();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        foreach (var cell in Tutors)
            cell.OnHide();
    }

    /// <summary>A roster task shows the first tutor who can be hired, and points at his hire.</summary>
    private void TryShowGuideHand()
    {
        // IsTaskValid is asked first, because Task is then read without a null check.
        if (!IsTaskValid() || Task!.Type != DRTask.TaskType.TutorCount)
            return;
        int index = Tutors.ToList().FindIndex(static cell => IsForHire(cell.TutorData));
        if (index < 0)
            return;
        ChangeTutor(index);
        ShowGuideHand(BtnUnlock);
    }

    /// <summary>
    /// Jade plays no part here: a tutor who costs more than the player has still counts, and his
    /// button is shown but disabled.
    /// </summary>
    private static bool IsForHire(DRTutor tutor) =>
        tutor.Lv == 0 && !tutor.IsGifted && SettingExtension.IsMapUnlocked(tutor.Role.Scene);

    private void ChangeTutor(int index)
    {
        // Wraps round at both ends: with 6 tutors, -1 becomes 5 and 6 becomes 0. Count is added
        // because the remainder of a negative number is negative in C#; once is enough for the
        // arrows' single steps.
        CurTutorIndex = (index + Tutors.Count) % Tutors.Count;
        Refresh();
    }

    private void Refresh()
    {
        // Goes through all the windows, not just the chosen one, since the previous one must lose
        // its mark and any badge may have changed.
        foreach (var cell in Tutors)
        {
            cell.OnShow();
            cell.Selected(cell == Current);
        }

        var tutor = Current.TutorData;
        var next = tutor.NextLevel();
        ShowDetails(tutor, next);
        // No next level means the top, where only this notice shows. Otherwise level 0 leads to
        // hiring and a higher level to levelling, so the actions never overlap.
        MaxPanel.Active = next == null;
        ShowHiring(tutor, shown: next != null && tutor.Lv == 0);
        ShowLevelling(tutor, shown: next != null && tutor.Lv > 0);
    }

    private void ShowDetails(DRTutor tutor, DRTutor? next)
    {
        bool hired = tutor.Lv > 0;
        (Icon.Sprite, Icon.Color) = (Current.IconSprite(), hired ? Color.White : Color.Black);
        m_NameText.SetTerm(tutor.Role.TutorName);
        m_DescText.SetTerm(tutor.Role.TutorDesc);
        m_LevelText.Parent!.Active = hired;
        m_LevelText.SetParameterValueInt(tutor.Lv);
        m_Slider.Show(tutor.SavedExp, tutor.Exp);
        m_AttributeIcon.Sprite = Sprites.UI(Kit.IconOf(tutor.Type));
        m_AttributeText.SetTerm($"Tutors_{tutor.Type}");
        m_CurAttrText.Value = $"{tutor.Attribute}";
        m_NextAttrText.Value = $"{next?.Attribute}";
        m_Arrow.Active = m_NextAttrText.Active = hired && next != null;
    }

    private void ShowHiring(DRTutor tutor, bool shown)
    {
        int club = tutor.Role.Scene;
        bool gifted = tutor.IsGifted;
        BtnUnlock.Active = shown && IsForHire(tutor);
        BtnUnlock.SetEnabled(SettingExtension.GetJadeCoin() >= tutor.Cost);
        m_UnlockCostText.Value = $"{tutor.Cost}";
        // Takes the button's place when the tutor cannot be hired yet. It reads BtnUnlock.Active,
        // so that must be set first.
        UnlockRequirement.Parent!.Active = shown && !BtnUnlock.Active;
        UnlockRequirement.SetTerm(gifted ? "Tutor2_UnlockInfo" : $"Scene{club}_Unlock");
    }

    private void ShowLevelling(DRTutor tutor, bool shown)
    {
        // The battle alone decides the button; missing experience is told on the tap, and until then the button is
        // a second choice, since a tap can only say what is missing.
        BtnUpgrade.Active = shown;
        BtnUpgrade.SetEnabled(tutor.IsBattleRequirementMet);
        BtnUpgrade.Tone = tutor.SavedExp >= tutor.Exp ? Tone.Go : Tone.Plain;
        // The requirement is written on the button in place of its label, so just one of the two
        // texts is active. If the requirement has no text, the label stays even though the battle
        // is still to be won.
        m_TxtRequire.Active = !tutor.IsBattleRequirementMet && tutor.Requirement.Length > 0;
        if (m_TxtRequire.Active)
            m_TxtRequire.SetTerm(tutor.Requirement);
        BtnUpgrade.Label.Active = !m_TxtRequire.Active;
        // With 80 of 100 experience the link shows from the second club on; at 100 it goes, and
        // the button takes the Go tone.
        LinkButton.Active =
            shown && tutor.SavedExp < tutor.Exp && SettingExtension.GetCurrentClubId() >= FirstClubWithExercise;
    }

    private void Unlock()
    {
        var tutor = Current.TutorData;
        // Checked again at the tap, so that a tutor already hired is not paid for twice and the
        // price never exceeds the jade at hand.
        if (tutor.Lv > 0 || SettingExtension.GetJadeCoin() < tutor.Cost)
            return;
        GameController.Instance.AddJadeCoin(-tutor.Cost, JadeSource.Tutor);
        SettingExtension.SetTutorLevel(tutor.TutorID, 1);
        GameEntry.UI.OpenUIForm(
            UIFormId.TutorUnlockForm,
            new TutorUnlockFormData(Current.IconSprite(), tutor.Role, tutor)
        );
        Fire(UnlockTutorEventArgs.Fill(tutor.Role));
        Refresh();
        GameEntry.MobileSDK.SendEvent_HeroRecruit(tutor.TutorID);
    }

    private void Upgrade()
    {
        var tutor = Current.TutorData;
        // Only experience is tested here; the battle requirement acts through the button's enabled
        // state, set in ShowLevelling.
        if (tutor.SavedExp < tutor.Exp)
        {
            GameEntry.UI.ShowMessageForm("Tips_NoExp");
            return;
        }

        m_AnimationLevelUp.Restart();
        m_Sparkles.Play();
        GameEntry.Sound.PlayUISound(Constant.Sound.TutorUpgrade);
        // Worked out before anything is saved, so that the setting, the event and the report all
        // carry the same level.
        int level = tutor.Lv + 1;
        // Experience beyond the cost is kept for the next level: 130 saved with 100 needed leaves
        // 30.
        SettingExtension.SetTutorExp(tutor.TutorID, tutor.SavedExp - tutor.Exp);
        SettingExtension.SetTutorLevel(tutor.TutorID, level);
        Fire(TutorUpgradeArgs.Fill(level, tutor.TutorID));
        Refresh();
        GameEntry.MobileSDK.SendEvent_HeroLevelup(tutor.TutorID, level);
    }
}

namespace MartialClub.Game;

/// <summary>One desk of the writing form: locked, or in the state that the saved values give it.</summary>
public sealed partial class WriteRoleItem : Node, IUpdatable
{
    /// <summary>The desk's own count, which is up to two seconds of speed-up ahead of the saved start time.</summary>
    private double m_PassTime;

    // The writer seen at work in this opening of the form; a copy found already finished names none.
    private DRTutor? m_TutorData;

    public int Index { get; }
    public DeskState State { get; private set; }

    /// <summary>As the form opens: what the desk shows afresh.</summary>
    public void Open()
    {
        m_TutorData = null;
        Refresh();
    }

    public void Refresh()
    {
        var ownBook = Writing.OwnBook(Index);
        LockPanel.Active = !ownBook.IsUnlockBattleWon;
        (State, m_PassTime) = (LockPanel.Active ? DeskState.Idle : Writing.StateOf(Index), 0);
        m_TutorData = State switch
        {
            DeskState.Writing => Writing.TutorAt(Index) ?? m_TutorData,
            DeskState.Finished => m_TutorData,
            _ => null,
        };
        m_TitleText.SetParameterValueString(Constant.Configs.GetChineseNum(Index + 1));
        TutorKit.ShowUnlockBattle(m_UnlockText, ownBook);
        AddButton.Active = State == DeskState.Idle && !LockPanel.Active;
        m_TutorObject.Active = State == DeskState.Writing;
        m_ClaimPanel.Active = State == DeskState.Finished;
        m_SmallBook.Active = State != DeskState.Finished;
        // The book on the desk is the one being copied while a copy runs; the claim shows the book that it gives.
        m_SmallBook.Sprite = Sprites.UI((State == DeskState.Writing ? Writing.RewardAt(Index) : ownBook).Icon);
        m_ClaimBookImage.Sprite = Sprites.UI(Writing.RewardAt(Index).Icon);
        m_TutorIcon.Active = m_TutorObject.Active;
        // No writer found shows none, rather than the last one that this cell showed.
        m_TutorIcon.Sprite = Writing.TutorAt(Index) is { } tutor ? Sprites.Role(tutor.Role.TutorIcon) : null;
        ShowProgress();
    }

    public void OnItemTick(double passTime) => m_PassTime = passTime;

    public bool AbleToClaim() => State == DeskState.Finished;

    public bool InWrite() => State != DeskState.Idle;

    public void FinishWrite() => Writing.Advance(Index, Writing.Duration(Index));

    public Vector2 GetTouchPosition() => BaseAnimateForm.HandPosition(AddButton);

    public Vector2 GetBtnClaimPosition() => TutorKit.HandAtCorner(BtnClaim);

    void IUpdatable.Update()
    {
        if (State == DeskState.Writing && Writing.StateOf(Index) != State)
            Refresh();
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        if (State != DeskState.Writing)
            return;
        Slider.ShowCountdown(Math.Max(m_PassTime, Writing.Elapsed(Index)), Writing.Duration(Index));
        m_ParticleSpeedUp.Active = Utilities.WriteSpeedFac > 1;
    }

    private void StartCopy()
    {
        if (DRTutor.GetFreeTutors().Count == 0)
            GameEntry.UI.ShowMessageForm("Tips_NoWrite");
        else
            GameEntry.UI.OpenUIForm(
                UIFormId.CopyBookForm,
                new WriteRoleListFormData(Index, Writing.OwnBook(Index), Writing.Duration(Index) / 60)
            );
    }

    private void Claim()
    {
        Log.Debug($"[WriteRoleItem:{Index}][bookId:{SettingExtension.GetPositionWriteBookId(Index)}]");
        GameEntry.UI.OpenUIForm(
            UIFormId.DoubleBookForm,
            new DoubleBookData(Index, Writing.RewardAt(Index), m_TutorData)
        );
    }
}

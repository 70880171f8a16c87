namespace MartialClub.Game;

/// <summary>The lotus seats, on which tutors gain experience. All that it shows comes from the saved state.</summary>
public sealed class ExcerciseForm : HasTaskAnimateForm, IAdSource
{
    private const int SeatsInBackRow = 3;

    /// <summary>How often the reduce button looks for a running seat.</summary>
    private readonly Interval m_Check = new(1);

    public ExcerciseForm()
    {
        Items = [.. Enumerable.Range(0, Exercising.SeatCount).Select(index => new ExcerciseRoleItem(index))];
        Add(
            Kit.Popup(
                "Tutors_ExerciseTitle",
                Kit.Column(
                    gap: 14,
                    Kit.Label("Tutors_ExerciseHint", TutorKit.Small, Kit.ContentWidth, 84),
                    Kit.Picture("Exercise_Pond", Kit.ContentWidth, 1100)
                        .With(
                            Kit.Row(gap: 6, [.. Items.Take(SeatsInBackRow)]).At(0, 305),
                            Kit.Row(gap: 40, [.. Items.Skip(SeatsInBackRow)]).At(0, -160),
                            BtnReduce = Kit.BonusButton(null, width: 560).At(0, -470)
                        )
                )
            )
        );
    }

    public IReadOnlyList<ExcerciseRoleItem> Items { get; }
    public TextButton BtnReduce { get; }

    public ExcerciseRoleItem FirstRoleItem => Items[0];

    /// <summary>At least one seat runs an exercise that has not finished.</summary>
    private bool NeedAdReduceCD => Items.Any(static item => item.NeedAdReduceCD());

    /// <summary>While the tutorial shows it, the button ends the exercise at once and needs no advert.</summary>
    private static bool IsGuided => SettingExtension.GetStepId() == Constant.Configs.GuideStep.Exercise;

    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == AdType.ReduceExerciseCd)
            ReduceCd(Param.Exp_AD * 60);
    }

    public Vector2 GetBtnReducePosition() => TutorKit.HandAtEnd(BtnReduce);

    protected override void OnInit()
    {
        base.OnInit();
        BtnReduce.Clicked += () =>
        {
            if (IsGuided)
                ReduceCd(Exercising.Duration);
            // The button may outlast the last running seat by up to a second, until its next look.
            else if (NeedAdReduceCD)
                GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ReduceExerciseCd);
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<RoleExerciseArgs>(
            (_, e) =>
            {
                Items[e.Position].Refresh();
                TryShowGuideHand();
            }
        );
        foreach (var item in Items)
            item.Refresh();
        TryShowGuideHand();
        BtnReduce.Label.SetTerm(IsGuided ? "Exercise_Finish" : "Exp_Reduce");
        BtnReduce.Label.SetParameterValueInt(Param.Exp_AD);
        // The form is reused: the button left from the last opening is put right at once.
        BtnReduce.Active = false;
        m_Check.Restart();
        UpdateReduceButton();
        AnimateOpen();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Check.Tick(elapseSeconds))
            UpdateReduceButton();
    }

    /// <summary>An exercise task points at a seat: one to claim, or else a free one.</summary>
    private void TryShowGuideHand()
    {
        if (
            !IsTaskValid()
            || Task!.Type != DRTask.TaskType.TutorExercise
            || SettingExtension.IsTaskTargetReached(Task.Id)
        )
            return;
        var seat =
            Items.FirstOrDefault(static item => item.PanelClaim.Active)?.BtnClaim
            ?? Items.FirstOrDefault(static item => item.BtnAdd.Active)?.BtnAdd;
        if (seat != null)
            ShowGuideHand(seat);
        else
            HideGuideHand();
    }

    private void ReduceCd(int seconds)
    {
        foreach (var item in Items)
            Exercising.Shorten(item.Index, seconds);
    }

    private void UpdateReduceButton()
    {
        bool needed = NeedAdReduceCD;
        if (needed && !BtnReduce.Active && !IsGuided)
            GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ReduceExerciseCd, BtnReduce);
        BtnReduce.Active = needed;
    }
}

namespace MartialClub.Game;

/// <summary>The count of those who wait to be converted. A tap opens the conversion form.</summary>
public sealed class InnerTraineePanel : BaseArea
{
    private readonly Tween m_AnimationZoom;

    public InnerTraineePanel()
        : base(3.6f, 3.2f) =>
        Add(
            TxtCount = new Text(Styles.Heading with { Size = 72, Wrap = false })
                .Sized(2.2f, 0.95f)
                .At(0, -0.08f)
                .With(m_AnimationZoom = Tween.Scale(1.2f, 0.45f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true))
        );

    public Text TxtCount { get; }

    // Below the right end of the number, so that the hand, which reaches right and down, leaves it to be read.
    public override Vector2 HandPoint => new Vector2(TxtCount.WorldRect.Max.X, TxtCount.WorldRect.Min.Y);

    public int Count => SettingExtension.GetInnerTraineeCount(Club.Id, AdventureType.None);

    public int Total => SettingExtension.GetInnerCapacity(Club.Id, AdventureType.None);

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        Listen<ChangeAbleToConvertEventArgs>((_, _) => Refresh());
        // Of every kind: an inner trainee used up makes room in his kind, which can set the count pulsing.
        Listen<ConsumeInnerTraineeEventArgs>((_, _) => Refresh());
        Listen<AddInnerCapacityEventArgs>(
            (_, e) =>
            {
                if (e.Type == AdventureType.None)
                    ShowCount();
            }
        );
        Refresh();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_AnimationZoom.Rewind();
    }

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        if (GameController.Instance.BusinessMode is { IsInnerCourtOpen: true })
            GameEntry.UI.OpenUIForm(UIFormId.PersonSwitchForm);
        else
            GameEntry.UI.ShowMessageForm("Tips_Lock");
    }

    /// <summary>The count pulses while the area is full and some kind could take one more.</summary>
    private void Refresh()
    {
        ShowCount();
        if (Count < Total || !Conversion.Kinds.Any(kind => Conversion.HasRoom(Club.Id, kind)))
            m_AnimationZoom.Rewind();
        else if (!m_AnimationZoom.IsPlaying)
            m_AnimationZoom.Restart();
    }

    private void ShowCount() => TxtCount.Value = $"{Count}/{Total}";
}

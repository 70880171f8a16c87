namespace MartialClub.Game;

/// <summary>The deck on which tutors copy books. It counts the speed-up down, and a tap opens the writing form.</summary>
public sealed class WriteArea : BaseArea
{
    private const float CheckSeconds = 0.5f;

    private readonly WriteAreaItem[] m_Items;
    private float m_CheckInterval;

    public WriteArea(Vector2 size, WriteAreaItem[] items)
        : base(size.X, size.Y) => Add([.. m_Items = items]);

    public IReadOnlyList<WriteAreaItem> WriteAreaItems => m_Items;

    /// <summary>The first desk that is open: between the desks a finger would seem to point at a locked one.</summary>
    public override Vector2 HandPoint =>
        m_Items.FirstOrDefault(desk => !desk.LockObject.Active)?.WorldPosition ?? WorldPosition;

    public WriteAreaItem GetWriteAreaItem(int position) => m_Items[position];

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        m_CheckInterval = 0;
        Listen<RoleWriteArgs>(OnWriteBook);
        Listen<DoubleBookFormClosedArgs>((_, e) => m_Items[e.Position].Refresh());
        foreach (var (position, item) in m_Items.Index())
            item.OnShow(position);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        CheckWriteSpeed(elapseSeconds);
        foreach (var item in m_Items)
            item.OnUpdate(elapseSeconds);
    }

    public override void OnHide()
    {
        base.OnHide();
        foreach (var item in m_Items)
            item.OnHide();
    }

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.UI.OpenUIForm(UIFormId.WriteForm);
    }

    private void OnWriteBook(object? sender, RoleWriteArgs e)
    {
        var desk = m_Items[e.Position];
        desk.Refresh();
        // A tutor of a later club has no figure here.
        if (Scene.GetTutorByTutorId(e.TutorData.TutorID) is { } tutor)
            desk.StartWrite(tutor);
    }

    private void CheckWriteSpeed(float elapseSeconds)
    {
        if ((m_CheckInterval += elapseSeconds) <= CheckSeconds)
            return;
        float left = SettingExtension.GetWriteSpeedUpStartTime();
        if (left > 0)
            SettingExtension.SetWriteSpeedUpStartTime(left -= m_CheckInterval);
        Utilities.WriteSpeedFac = left > 0 ? DRParam.WriteSpeedUpFac : 1;
        m_CheckInterval = 0;
    }
}

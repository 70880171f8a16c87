namespace MartialClub.Game;

/// <summary>A battle: the board with its pieces, under the battle form. Everything that moves runs there.</summary>
public sealed class BattleMode : BaseGameMode
{
    // The board stands a little below the middle, clear of the form's title.
    private static readonly Vector2 s_FieldPosition = new(0, -0.15f);

    public BattleModeData? Data { get; private set; }

    public BattleContainerForm? ContainerForm { get; private set; }

    public BattleField? BattleField { get; private set; }

    public BattleField? Field => BattleField;

    public BattleContainerForm? BattleContainerForm => ContainerForm;

    public override bool IsReady => ContainerForm != null && BattleField is { IsReady: true };

    public override void OnEnter(object? userData)
    {
        base.OnEnter(userData);
        GameEntry.MoveCamera.DisableGesture = true;
        GameEntry.MoveCamera.ResetCamera();
        Data = userData as BattleModeData;
        GameEntry.UI.OpenUIForm(UIFormId.BattleContainerForm, Data);
    }

    public override void OnLeave(bool isShutDown)
    {
        base.OnLeave(isShutDown);
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllLoadedEntities();
        ContainerForm?.Close();
        (ContainerForm, BattleField) = (null, null);
    }

    protected override void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e)
    {
        // A form opened again from the chapter form carries a copy of the data, and fights on the same board.
        if (Data == null || !ReferenceEquals(e.UserData, Data) || e.UIForm is not BattleContainerForm form)
            return;
        ContainerForm = form;
        var data = new BattleFieldData(
            GameEntry.Entity.GenerateSerialId(),
            Constant.Entity.BattleField,
            Data.BattleData,
            Data.BattleChap
        )
        {
            Position = s_FieldPosition,
            UseNativeScale = true,
        };
        GameEntry.Entity.ShowBattleField(data);
    }

    protected override void OnShowEntitySuccess(object? sender, ShowEntitySuccessEventArgs e)
    {
        if (e.Entity is BattleField field)
            BattleField = field;
    }
}

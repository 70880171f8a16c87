namespace MartialClub.Game;

public sealed partial class GameController
{
    public ProcedureMain? Procedure { get; private set; }

    public BaseGameMode? CurrentMode { get; private set; }

    public void OnEnter(ProcedureMain procedure)
    {
        Procedure = procedure;
        LoadState();
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentMode is { IsReady: true })
            CurrentMode.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    public void OnLeave(bool isShutdown)
    {
        CurrentMode?.OnLeave(isShutdown);
        (CurrentMode, Procedure) = (null, null);
    }
}

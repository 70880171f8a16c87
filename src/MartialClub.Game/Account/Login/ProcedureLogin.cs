namespace MartialClub.Game;

/// <summary>Waits for a signed-in player whose records are ready.</summary>
public sealed class ProcedureLogin : ProcedureBase
{
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!UserInfo.Inst.IsInited)
            return;
        NextSceneId = GameEntry.Config.GetInt("Scene.Main");
        Owner.ChangeState<ProcedureChangeScene>();
    }
}

namespace MartialClub.Framework;

/// <summary>One state of the game's life, such as loading or playing.</summary>
public abstract class Procedure
{
    protected internal virtual void OnEnter(ProcedureComponent owner) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnLeave(bool isShutdown) { }
}

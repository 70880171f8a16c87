namespace MartialClub.Game;

/// <summary>A procedure that remembers the scene it found, and can unload it once another has taken over.</summary>
public abstract class ProcedureBase : Procedure
{
    protected static readonly string s_SplashScene = AssetUtility.GetSceneAsset(Constant.ProcedureData.SplashSceneName);

    protected ProcedureComponent Owner { get; private set; } = null!;
    protected string? PreviousSceneName { get; private set; }
    protected bool ShouldUnloadPreviousScene { get; private set; }

    /// <summary>The asset path of the scene that is current.</summary>
    protected string? CurrentSceneName
    {
        get => Owner.GetData<string?>(Constant.ProcedureData.CurrentSceneName, null);
        set => Owner.SetData(Constant.ProcedureData.CurrentSceneName, value!);
    }

    protected int NextSceneId
    {
        get => Owner.GetData(Constant.ProcedureData.NextSceneId, 0);
        set => Owner.SetData(Constant.ProcedureData.NextSceneId, value);
    }

    protected override void OnEnter(ProcedureComponent owner)
    {
        Owner = owner;
        ShouldUnloadPreviousScene = false;
        PreviousSceneName = CurrentSceneName;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!ShouldUnloadPreviousScene || string.IsNullOrEmpty(PreviousSceneName))
            return;
        if (PreviousSceneName != CurrentSceneName)
            GameEntry.Scene.UnloadScene(PreviousSceneName);
        (PreviousSceneName, ShouldUnloadPreviousScene) = (null, false);
    }

    /// <summary>The scene goes in the next update.</summary>
    protected void UnloadPreviousScene() => ShouldUnloadPreviousScene = true;
}

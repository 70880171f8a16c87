/*
 * Moves the game from one scene to the next. OnEnter starts loading the scene that NextSceneId
 * names, and OnUpdate waits for the completion flag before it clears the old forms and entities,
 * switches the music and hands over to ProcedureMain. The previous scene stays loaded here;
 * ProcedureMain asks for its unloading once it has taken over.
 */
namespace MartialClub.Game;

/// <summary>Loads the next scene, clears away what the last one showed, and switches the music.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    private bool m_IsChangeSceneComplete;
    private int m_BackgroundMusicId;

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        // The instance is reused, so the flag still holds true from the last change.
        m_IsChangeSceneComplete = false;
        foreach (string scene in GameEntry.Scene.GetLoadedSceneAssetNames().Where(name => name != PreviousSceneName))
            GameEntry.Scene.UnloadScene(scene);
        GameEntry.Base.ResetNormalGameSpeed();

        if (DRScene.Table.GetDataRow(NextSceneId) is not { } row)
        {
            Log.Warning($"Can not load scene '{NextSceneId}' from data table.");
            return;
        }

        m_BackgroundMusicId = row.BackgroundMusicId;
        string asset = AssetUtility.GetSceneAsset(row.AssetName);
        // Going to the scene already shown needs no load; the next update carries on at once.
        if (asset == PreviousSceneName)
            m_IsChangeSceneComplete = true;
        else
            GameEntry.Scene.LoadScene(asset, _ => m_IsChangeSceneComplete = true);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!m_IsChangeSceneComplete)
            return;
        // Without a previous scene there is nothing to clear, and the music is left alone.
        if (!string.IsNullOrEmpty(PreviousSceneName))
        {
            GameEntry.Entity.HideAllLoadingEntities();
            GameEntry.Entity.HideAllLoadedEntities();
            GameEntry.UI.CloseAllLoadedUIForms();
            GameEntry.UI.CloseAllLoadingUIForms();
            SwitchMusic();
        }

        Owner.ChangeState<ProcedureMain>();
    }

    private void SwitchMusic()
    {
        const string playing = Constant.ProcedureData.PreviousBackgroundMusicId;
        // An id below 1 means no music of its own, so the current piece plays on. The same id also
        // returns early, which keeps the piece from restarting.
        if (m_BackgroundMusicId < 1 || m_BackgroundMusicId == Owner.GetData(playing, 0))
            return;
        GameEntry.Sound.StopAllSounds();
        GameEntry.Sound.PlayMusic(m_BackgroundMusicId);
        // Kept in the owner's data, where the next scene change finds it.
        Owner.SetData(playing, m_BackgroundMusicId);
    }
}

namespace TidalLynx.Game.Launch;

/// <summary>Starts the active scene over.</summary>
public sealed class SceneRefresher : Component
{
    public void ResetScene()
    {
        Stage.LoadScene(Stage.ActiveSceneIndex);
        Log.Info("Scene refresh called");
    }
}

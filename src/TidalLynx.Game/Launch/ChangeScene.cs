namespace TidalLynx.Game.Launch;

/// <summary>Opens a scene by its index in the scene list.</summary>
public sealed class ChangeScene : Component
{
    public void MoveToScene(int sceneID)
    {
        Log.Info("Navigating code started");
        Stage.LoadScene(sceneID);
        Log.Info("Navigating to next scene");
    }
}

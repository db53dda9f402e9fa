namespace TidalLynx.Game.Launch;

/// <summary>Hands over to the home scene after a delay in real time.</summary>
public sealed class SplashController : Component
{
    public float delayInSeconds = 3;
    public string homeSceneName = "Home screen";

    protected override void OnFirstFrame() => CallLater(LoadHome, delayInSeconds);

    private void LoadHome() => Stage.LoadScene(homeSceneName);
}

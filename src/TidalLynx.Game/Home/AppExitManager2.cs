using TidalLynx.Stage.Services;

namespace TidalLynx.Game.Home;

/// <summary>Says goodbye and quits five real seconds later, unless the scene is left first.</summary>
public sealed class AppExitManager2 : Component
{
    public SceneObject? goodbyePanel;

    public void TriggerExitSequence()
    {
        goodbyePanel.IfAlive()?.IsActive = true;
        StartRoutine(ExitRoutine());
    }

    private IEnumerable<RealWait> ExitRoutine()
    {
        yield return new RealWait(5);
        Log.Info("The app has successfully closed!");
        Services.Host.Quit();
    }
}

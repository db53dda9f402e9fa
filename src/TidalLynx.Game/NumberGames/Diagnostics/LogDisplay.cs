using TidalLynx.Stage.Services;

namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>Shows the last lines that were logged on the main thread while it was enabled, newest last.</summary>
public sealed class LogDisplay(Label logTextElement, int maxLines = 10) : Component
{
    private readonly Queue<string> logQueue = new();

    protected override void OnEnabled() => Log.MessageLogged += HandleLog;

    protected override void OnDisabled() => Log.MessageLogged -= HandleLog;

    private void HandleLog(string message, string stackTrace, LogType type)
    {
        logQueue.Enqueue(message);
        if (logQueue.Count > maxLines)
        {
            logQueue.Dequeue();
        }

        logTextElement.Text = string.Join('\n', logQueue);
    }
}

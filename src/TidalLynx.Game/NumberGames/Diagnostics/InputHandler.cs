namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>Echoes a field to the log.</summary>
public sealed class InputHandler : Component
{
    public required InputField inputField;

    public void ReceiveInput() => Log.Info("Captured via Static: " + inputField.Text);
}

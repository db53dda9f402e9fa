namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>Echoes a field to the log and empties it.</summary>
public sealed class Inputfielddebug : Component
{
    public required InputField myInputField;

    public void SubmitGuess()
    {
        Log.Info("User entered: " + myInputField.Text);
        myInputField.Text = "";
    }
}

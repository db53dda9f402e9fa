using System.Text;

namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>
/// Makes a label the face of the process console. The redirection is never undone: once the label has gone with
/// its scene, console lines are dropped until another redirector is created.
/// </summary>
public sealed class ConsoleRedirector : Component
{
    public Label? outputText;

    protected override void OnCreated() => Console.SetOut(new CustomTextWriter(outputText));

    /// <summary>Appends whole lines to a label and ignores every other write.</summary>
    private sealed class CustomTextWriter(Label? display) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            if (display is { IsAlive: true })
            {
                display.Text += value + "\n";
            }
        }
    }
}

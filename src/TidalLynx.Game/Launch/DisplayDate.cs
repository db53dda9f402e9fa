/*
 * Reads the local clock on the first frame only, so the text stays unchanged when midnight passes.
 */
namespace TidalLynx.Game.Launch;

/// <summary>Writes today's date into a label, once.</summary>
public sealed class DisplayDate : Component
{
    public Label? dateTextComponent;

    protected override void OnFirstFrame()
    {
        if (dateTextComponent is not { IsAlive: true })
        {
            Log.Error("DateTextComponent is not linked in the Inspector!");
            return;
        }

        // In this format the slash stands for the culture's own date separator.
        dateTextComponent.Text = "Today's date:" + Clock.LocalNow.ToString("dd/MM/yyyy", Culture);
    }
}

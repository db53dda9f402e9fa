using Avalonia.Automation.Peers;
using Avalonia.Controls;

namespace TidalLynx.Desktop.Text;

/// <summary>Presents a control that draws its own text to screen readers.</summary>
internal sealed class TextPeer(Control owner, Func<string> text) : ControlAutomationPeer(owner)
{
    protected override AutomationControlType GetAutomationControlTypeCore() => AutomationControlType.Text;

    protected override string GetNameCore() => text();
}

using Avalonia;
using Avalonia.Markup.Xaml;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop;

internal sealed class App : Application
{
    /// <summary>The app with its theme and font, on no platform yet.</summary>
    public static AppBuilder Configure() => AppBuilder.Configure<App>().WithInterFont();

    public override void Initialize()
    {
        AvaloniaXamlLoader.Load(this);
        FluentColours.AddTo(Resources);
    }
}

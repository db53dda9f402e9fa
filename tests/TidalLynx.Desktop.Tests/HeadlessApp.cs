/*
 * Starts one Avalonia app for the whole test assembly, without parallel tests, and draws real
 * pixels through Skia so that tests can compare pictures.
 */
using Avalonia;
using Avalonia.Headless;
using TidalLynx.Desktop.Tests;

[assembly: AvaloniaTestApplication(typeof(HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TidalLynx.Desktop.Tests;

public static class HeadlessApp
{
    public static AppBuilder BuildAvaloniaApp() => App.Configure().UseHarfBuzz().UseSkia().UseHeadless(new() { UseHeadlessDrawing = false });
}

using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using TidalLynx.Desktop.Text;
using TidalLynx.Game;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop.Tests;

/// <summary>The real window at its smallest size, with a keyboard and a mouse. Frames run only when a test acts.</summary>
internal sealed class Desk : IDisposable
{
    private readonly TextWriter console = Console.Out;
    private TimeSpan mouseTime;

    public Desk(string scene, int[]? draws = null, string culture = "en-GB")
    {
        World = new World(draws, culture);
        Stage = GameApp.CreateStage(World.Services, World.Ads, AppContext.BaseDirectory);
        Window = new MainWindow(Stage, World.Ads, _ => mouseTime) { MinHeight = 0, Width = 360, Height = 600 };
        Window.Show();
        Stage.LoadScene(scene);
        Settle();
    }

    public World World { get; }

    public SceneStage Stage { get; }

    public MainWindow Window { get; }

    public Control? Focused => Window.FocusManager?.GetFocusedElement() as Control;

    public string? FocusedName => Focused is null ? null : NameOf(Focused);

    public static string NameOf(Control control) => ControlAutomationPeer.CreatePeerForElement(control).GetName();

    public IEnumerable<T> All<T>()
        where T : Control => Window.GetVisualDescendants().OfType<T>().Where(control => control.IsEffectivelyVisible);

    public T Named<T>(string name)
        where T : Control => All<T>().Single(control => NameOf(control) == name);

    public Rect BoundsOf(Control control) => new(control.TranslatePoint(default, Window)!.Value, control.Bounds.Size);

    /// <summary>Whether a label with this text lies wholly within its scroll view, or the window if it has none.</summary>
    public bool Shows(string text) => All<RichTextBlock>().Any(label =>
        NameOf(label).Contains(text, StringComparison.Ordinal)
        && BoundsOf((Control?)label.FindAncestorOfType<ScrollViewer>() ?? Window).Inflate(1).Contains(BoundsOf(label)));

    /// <summary>Types each entry and presses Enter, faster than frames come.</summary>
    public Desk Submit(params IEnumerable<string> entries)
    {
        foreach (var entry in entries)
        {
            Window.KeyTextInput(entry);
            Strike(PhysicalKey.Enter);
        }

        return Settle();
    }

    public Desk Press(params PhysicalKey[] keys)
    {
        foreach (var key in keys)
        {
            Strike(key);
            Settle();
        }

        return this;
    }

    /// <summary>Keeps a key down while it repeats, with frames between, and then lets it go.</summary>
    public Desk Hold(PhysicalKey key, int strokes = 4)
    {
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            Window.KeyPressQwerty(key, RawInputModifiers.None);
            Settle();
        }

        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
        return Settle();
    }

    public Desk Type(string text)
    {
        Window.KeyTextInput(text);
        return Settle();
    }

    public Desk Click(Control control) => Click(BoundsOf(control).Center);

    public Desk Click(Point point, double secondsAfterLast = 1)
    {
        mouseTime += TimeSpan.FromSeconds(secondsAfterLast);
        Window.MouseMove(point);
        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
        return Settle();
    }

    /// <summary>The screen has time to change between the clicks, and the hand slips a little.</summary>
    public Desk DoubleClick(Control control)
    {
        var point = BoundsOf(control).Center;
        return Click(point).Click(point + new Vector(3, 0), secondsAfterLast: 0.15);
    }

    public Desk Resize(double width, double height)
    {
        (Window.Width, Window.Height) = (width, height);
        return Settle();
    }

    public Desk Wheel(Control control, int notchesUp)
    {
        for (var notch = 0; notch < Math.Abs(notchesUp); notch++)
        {
            Window.MouseWheel(BoundsOf(control).Center, new Vector(0, Math.Sign(notchesUp)));
            Settle();
        }

        return this;
    }

    /// <summary>Runs frames until the ad service and the scene have answered each other, and lays the window out.</summary>
    public Desk Settle()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            Window.RunFrame();
            World.ReleaseCallbacks();
        }

        Dispatcher.UIThread.RunJobs();
        return this;
    }

    public void Dispose()
    {
        // Leaving the scene lets an ad manager clear what it holds for the whole process.
        Stage.LoadScene("More");
        Stage.RunFrame();
        Window.Close();
        Console.SetOut(console);
        Assert.DoesNotContain(World.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    private void Strike(PhysicalKey key)
    {
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
    }
}

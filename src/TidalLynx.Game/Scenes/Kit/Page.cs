using TidalLynx.Game.Launch;
using TidalLynx.Stage.Services;

namespace TidalLynx.Game.Scenes;

/// <summary>What a scene's declaration starts from: its frame, its ways to other scenes and the app's files.</summary>
public sealed class Page
{
    /// <summary>In a wider window the content stays a centred column of this width.</summary>
    internal const int ColumnWidth = 560;

    private readonly SceneEntry entry;
    private readonly string directory;

    internal Page(SceneEntry entry, string directory, DateTime today) => (this.entry, this.directory, Today) = (entry, directory, today);

    internal DateTime Today { get; }

    /// <summary>A titled page places it by itself; any other scene with a <see cref="ButtonTo"/> must.</summary>
    internal ChangeScene Navigator { get; } = new();

    internal Button ButtonTo(string scene, ButtonStyle style, string? picture = null, string? name = null) =>
        new Button(name ?? scene, style, picture).Does(() => Navigator.MoveToScene(SceneList.IndexOf(scene)));

    /// <summary>A file beside the executable, read now.</summary>
    internal TextAsset? Asset(string fileName) => TextAsset.Read(Path.Combine(directory, fileName));

    /// <summary>The top bar, and under it a centred column.</summary>
    internal Scene Titled(params SceneObject[] column) => Framed(Layout.Centred(column));

    /// <summary>The top bar, and under it layers that reach from edge to edge.</summary>
    internal Scene Framed(params SceneObject[] layers)
    {
        var refresher = new SceneRefresher();
        var back = ButtonTo(entry.Group is null ? SceneList.Home : SceneList.More, ButtonStyle.Icon, Pictures.Back, "Back");
        var title = new Label(entry.Name, TextStyle.Title) { Centred = true, Grow = 1 };
        var reload = new Button("Reload", ButtonStyle.Icon, Pictures.Reload).Does(refresher.ResetScene);
        var topBar = new Panel(Arrangement.Row, back, title, reload) { Surface = Surface.Band, Padding = Space.Tiny, MaxWidth = ColumnWidth };
        var root = new Panel(Arrangement.Column, topBar, new Panel(Arrangement.Layers, layers) { Grow = 1 }) { Gap = Space.None };
        return new Scene(root) { Back = back }.With(Navigator, refresher);
    }
}

namespace TidalLynx.Game.Scenes;

/// <summary>The words in which scenes declare their layout.</summary>
internal static class Layout
{
    public static Panel Column(params IEnumerable<SceneObject> children) => new(Arrangement.Column, children);

    public static Panel Row(params IEnumerable<SceneObject> children) => new(Arrangement.Row, children);

    /// <summary>A row of children that are all equally wide.</summary>
    public static Panel EvenRow(params IEnumerable<SceneObject> children) => Row(children.Select(Growing));

    /// <summary>Rows of two. An odd child at the end keeps its half.</summary>
    public static IEnumerable<Panel> Pairs(IEnumerable<SceneObject> children) =>
        children.Chunk(2).Select(pair => EvenRow(pair.Append(Spacer()).Take(2)));

    public static Panel Card(params IEnumerable<SceneObject> children) => Card(Space.Medium, children);

    public static Panel Card(Space padding, params IEnumerable<SceneObject> children) =>
        new(Arrangement.Column, children) { Surface = Surface.Card, Padding = padding };

    /// <summary>The padded column that holds a scene's content.</summary>
    public static Panel Centred(params IEnumerable<SceneObject> children) =>
        new(Arrangement.Column, children) { Padding = Space.Medium, MaxWidth = Page.ColumnWidth };

    /// <summary>The same column for a scene with no log to give way: it scrolls where the window is too low for it.</summary>
    public static ScrollView Scrolling(string name, params IEnumerable<SceneObject> children) => new(name, Centred(children));

    /// <summary>Takes up spare room.</summary>
    public static Panel Spacer() => new(Arrangement.Column) { Grow = 1 };

    /// <summary>A picture that takes up spare room, and gives way where there is none.</summary>
    public static Picture Ornament(string picture, int size = 144) => new(picture, size) { Grow = 1 };

    public static Label Caption(string text) => new(text, TextStyle.Caption) { Centred = true };

    public static T Growing<T>(T child)
        where T : SceneObject
    {
        child.Grow = 1;
        return child;
    }
}

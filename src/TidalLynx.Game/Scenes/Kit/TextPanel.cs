namespace TidalLynx.Game.Scenes;

/// <summary>A card that fills the spare room with one label, which scrolls and follows its end as it changes.</summary>
internal sealed class TextPanel : Panel
{
    private TextPanel(Label label, params SceneObject[] children)
        : base(Arrangement.Column, children)
    {
        (Label, Surface, Padding, Grow) = (label, Surface.Card, Space.Medium, 1);
    }

    public Label Label { get; }

    /// <summary>For lines that pile up, under a heading.</summary>
    public static TextPanel Transcript(string heading, string text = "") => Headed(heading, new Label(text));

    /// <summary>For the lines of a log view, which are smaller.</summary>
    public static TextPanel Log(string placeholder = "Nothing yet.") => Headed("Log", new Label(style: TextStyle.Caption) { Placeholder = placeholder });

    /// <summary>For one message at a time, large and under a picture.</summary>
    public static TextPanel Message()
    {
        var label = new Label(style: TextStyle.Large) { Centred = true };
        return new(label, Following("Message", label, Layout.Column(Layout.Ornament(Pictures.Thinking, 128), label, Layout.Spacer())));
    }

    private static TextPanel Headed(string heading, Label label) => new(label, new Label(heading, TextStyle.Heading), Following(heading, label, label));

    private static ScrollView Following(string name, Label label, SceneObject content) => new(name, content) { Follows = label, Grow = 1 };
}

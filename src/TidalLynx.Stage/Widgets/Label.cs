using TidalLynx.Stage.Markup;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

public enum TextStyle
{
    Body,

    /// <summary>Body text that has a screen to itself.</summary>
    Large,

    /// <summary>The name of a screen.</summary>
    Title,

    /// <summary>The name of the app, or the one message of a screen.</summary>
    Display,

    /// <summary>Small and bold, above a group.</summary>
    Heading,

    /// <summary>Small and muted.</summary>
    Caption,
}

/// <summary>Rich text. Writing a new text leaves <see cref="Bold"/> and <see cref="Colour"/> as they are.</summary>
public sealed class Label(string text = "", TextStyle style = TextStyle.Body) : SceneObject
{
    /// <summary>The whole text, markup included.</summary>
    public string Text { get; set => Set(ref field, value); } = text;

    public bool Bold { get; set => Set(ref field, value); }

    /// <summary>The colour of text outside any colour span; null leaves it to the style.</summary>
    public Colour? Colour { get; set => Set(ref field, value); }

    public TextStyle Style { get; } = style;

    public bool Centred { get; init; }

    /// <summary>Shown as a caption while the text is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>
    /// In a text that begins with this, the rest is shown one character to a cell, easy to count and without
    /// reading markup. The empty text does that to the whole label.
    /// </summary>
    public string? CellsAfter { get; set; }

    /// <summary>Makes a copy that is the last child of <paramref name="parent"/>.</summary>
    public Label CloneUnder(SceneObject parent)
    {
        var copy = new Label(Text, Style)
        {
            Tag = Tag,
            Bold = Bold,
            Colour = Colour,
            Centred = Centred,
            Placeholder = Placeholder,
            CellsAfter = CellsAfter,
        };
        parent.Add(copy);
        return copy;
    }
}

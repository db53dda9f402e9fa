namespace TidalLynx.Stage.Widgets;

public enum ButtonStyle
{
    Plain,

    /// <summary>The one thing to do next, in the accent colour.</summary>
    Primary,

    /// <summary>Small and outlined, for what should not draw the eye.</summary>
    Modest,

    /// <summary>A large picture beside the name.</summary>
    Tile,

    /// <summary>A pictogram above a small name.</summary>
    Badge,

    /// <summary>The pictogram alone.</summary>
    Icon,
}

public sealed class Button(string name, ButtonStyle style = ButtonStyle.Plain, string? picture = null) : Interactive(name)
{
    /// <summary>Handlers run in the order added, so those of the scene precede those that a component adds.</summary>
    public event Action? Clicked;

    public ButtonStyle Style { get; } = style;

    public string? Picture { get; } = picture;

    /// <summary>Binds a handler while declaring a scene.</summary>
    public Button Does(Action handler)
    {
        Clicked += handler;
        return this;
    }

    /// <summary>The player's press.</summary>
    public void Click()
    {
        if (TakesInput)
        {
            Raise(Clicked, static handler => handler());
        }
    }
}

using System.Numerics;

namespace TidalLynx.Stage.Scenes;

/// <summary>Where an object lies in a layered parent: fractions of the parent, measured from its bottom left.</summary>
public sealed class UiRect
{
    private readonly Action changed;

    internal UiRect(Action changed) => this.changed = changed;

    public Vector2 AnchorMin { get; private set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; private set; } = Vector2.One;

    public void Anchor(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        changed();
    }
}

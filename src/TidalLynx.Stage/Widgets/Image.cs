using TidalLynx.Stage.Markup;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

/// <summary>An area of one colour.</summary>
public sealed class Image : SceneObject
{
    public Colour Colour { get; set => Set(ref field, value); } = new(0, 0, 0);
}

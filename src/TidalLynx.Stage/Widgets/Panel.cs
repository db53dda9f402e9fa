using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

public enum Arrangement
{
    Column,
    Row,

    /// <summary>One child over the other, each within its anchors.</summary>
    Layers,
}

public enum Surface
{
    None,

    /// <summary>Rounded and near black: what text sits on.</summary>
    Card,

    /// <summary>Like a card, but from edge to edge.</summary>
    Band,

    /// <summary>Hides the layers below it and keeps input from them.</summary>
    Cover,

    /// <summary>Dims what lies below it.</summary>
    Scrim,
}

/// <summary>The one spacing scale, in pixels.</summary>
public enum Space
{
    None = 0,
    Tiny = 4,
    Small = 8,
    Medium = 12,
    Large = 16,
    Huge = 24,
}

/// <summary>Arranges its active children on a surface.</summary>
public class Panel : SceneObject
{
    public Panel(Arrangement arrangement, params IEnumerable<SceneObject> children)
    {
        Arrangement = arrangement;
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public Arrangement Arrangement { get; }

    public Surface Surface { get; init; }

    public Space Gap { get; init; } = Space.Small;

    public Space Padding { get; init; }

    /// <summary>In more room than this the children stay centred, while the surface still fills it.</summary>
    public int? MaxWidth { get; init; }

    /// <summary>A fixed height; null follows the content.</summary>
    public int? Height { get; init; }
}

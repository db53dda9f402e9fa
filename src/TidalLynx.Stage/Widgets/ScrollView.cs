using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

/// <summary>A window onto content that may be taller than the room it has.</summary>
public sealed class ScrollView : Interactive
{
    public const float Bottom = 0;
    public const float Top = 1;

    public ScrollView(string name, SceneObject content)
        : base(name) => Add(content);

    public SceneObject Content => Children[0];

    /// <summary>A label of the content. Whenever it changes, the view goes to the bottom by itself.</summary>
    public Label? Follows { get; init; }

    /// <summary>The position that waits for the view's next update, from <see cref="Bottom"/> to <see cref="Top"/>.</summary>
    public float? RequestedPosition { get; private set => Set(ref field, value); }

    public void ScrollTo(float position) => RequestedPosition = Math.Clamp(position, Bottom, Top);

    /// <summary>The view's word that it has met the request.</summary>
    public void ScrollDone() => RequestedPosition = null;
}

using TidalLynx.Stage.Widgets;

namespace TidalLynx.Stage.Scenes;

/// <summary>One screen: a tree of objects with the components on them. It is built afresh for every load.</summary>
public sealed class Scene(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>The button that the system's "back" gesture presses, if the scene has one.</summary>
    public Button? Back { get; init; }

    /// <summary>Places components on the root. They are created and called in this order.</summary>
    public Scene With(params Component[] components)
    {
        foreach (var component in components)
        {
            Root.Attach(component);
        }

        return this;
    }
}

/// <summary>An entry of the scene list; its place in the list is the scene's index.</summary>
public sealed record SceneRecipe(string Name, Func<Scene> Build);

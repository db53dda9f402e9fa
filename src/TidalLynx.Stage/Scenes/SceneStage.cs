using TidalLynx.Stage.Services;

namespace TidalLynx.Stage.Scenes;

/// <summary>Holds the one loaded scene and runs it, a frame at a time. Main thread only.</summary>
public sealed class SceneStage(IReadOnlyList<SceneRecipe> scenes, StageServices services)
{
    private readonly List<SceneObject> doomed = [];
    private Component[] components = [];
    private int? requestedIndex;

    /// <summary>Raised when a component needs whoever draws the scene to lay it out before it goes on.</summary>
    public event Action? LayoutRequested;

    public StageServices Services { get; } = services;

    /// <summary>Null until the first load has taken effect.</summary>
    public Scene? ActiveScene { get; private set; }

    public int ActiveSceneIndex { get; private set; } = -1;

    public string? ActiveSceneName => ActiveScene is null ? null : scenes[ActiveSceneIndex].Name;

    /// <summary>Replaces the scene from the next frame on. An unknown name is logged and changes nothing.</summary>
    public void LoadScene(string name)
    {
        for (var index = 0; index < scenes.Count; index++)
        {
            if (scenes[index].Name == name)
            {
                requestedIndex = index;
                return;
            }
        }

        Services.Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Replaces the scene from the next frame on. An unknown index is logged and changes nothing.</summary>
    public void LoadScene(int index)
    {
        if (index >= 0 && index < scenes.Count)
        {
            requestedIndex = index;
        }
        else
        {
            Services.Log.Error($"There is no scene with the index {index}.");
        }
    }

    /// <summary>The object keeps its place until the frame ends. Asking twice is harmless.</summary>
    public void DestroyAtFrameEnd(SceneObject target) => doomed.Add(target);

    public void RefreshLayoutNow() => LayoutRequested?.Invoke();

    /// <summary>
    /// One frame: a requested load, the first frames that are due, each component's frame and routines, then
    /// destruction. Input that arrives between two calls belongs to the later one.
    /// </summary>
    public void RunFrame()
    {
        Services.Clock.Tick();
        if (requestedIndex is { } index)
        {
            requestedIndex = null;
            SwitchTo(index);
        }

        foreach (var component in components)
        {
            component.StartIfNew();
        }

        foreach (var component in components)
        {
            component.RunFrame();
        }

        // By index, since a dying component may doom further objects.
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].Destroy();
        }

        doomed.Clear();
    }

    private void SwitchTo(int index)
    {
        Scene next;
        try
        {
            next = scenes[index].Build();
        }
        catch (Exception failure)
        {
            Services.Log.Exception(failure);
            return;
        }

        ActiveScene?.Root.Destroy();
        (ActiveScene, ActiveSceneIndex) = (next, index);
        next.Root.Stage = this;
        components = next.Root.ComponentsInTree();
        foreach (var component in components)
        {
            component.Create(this);
        }
    }
}

namespace TidalLynx.Stage.Scenes;

/// <summary>A node of a scene's tree. It carries components, and every widget is one. Main thread only.</summary>
public class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Tag { get; init; } = "";

    /// <summary>This object's share of the room that its siblings leave over; 0 takes only what it needs.</summary>
    public int Grow { get; set; }

    public UiRect Rect => field ??= new UiRect(Touch);

    public SceneObject? Parent { get; private set; }

    /// <summary>Oldest first. A child that waits for its destruction counts until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>An inactive object is hidden with all below it, and their components are disabled.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                foreach (var component in ComponentsInTree())
                {
                    component.FollowEnabling();
                }
            }
        }
    } = true;

    /// <summary>Whether this object and all above it are alive and active.</summary>
    public bool IsShown => IsAlive && IsActive && (Parent?.IsShown ?? true);

    /// <summary>Goes up with every visible change, so that a view can tell cheaply whether it is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>The stage that shows this object's tree, if any.</summary>
    internal SceneStage? Stage
    {
        get => field ?? Parent?.Stage;
        set;
    }

    /// <summary>Makes <paramref name="child"/> the last child of this object.</summary>
    public void Add(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        Touch();
    }

    /// <summary>Places a component on this object. Do it while declaring the scene: it is created when that loads.</summary>
    public void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    /// <summary>Leaves the parent at once.</summary>
    public void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Touch();
        Parent = null;
    }

    /// <summary>This object and all below it, in reading order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public Component[] ComponentsInTree() => [.. Tree().SelectMany(node => node.components)];

    /// <summary>Ends this object and all below it. Doing so twice is harmless.</summary>
    internal void Destroy()
    {
        foreach (var component in ComponentsInTree())
        {
            component.Destroy();
        }

        foreach (var node in Tree())
        {
            node.IsAlive = false;
        }

        Detach();
    }

    protected void Touch() => Revision++;

    /// <summary>Stores a visible value and tells whether it was new.</summary>
    protected bool Set<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Touch();
        return true;
    }
}

namespace FerroWind.Engine;

/// <summary>
/// A named node of a scene that carries components. A new object is a draft: nothing on it runs until it is spawned or put under
/// a live object, so a whole tree can be put together first.
/// </summary>
public sealed partial class SceneObject(string name = "") : IInScene
{
    bool activeSelf = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;
    public bool IsDestroyed { get; private set; }

    /// <summary>Live, with this object and every object above it active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject IInScene.Object => this;

    internal List<SceneObject> ChildList { get; } = [];
    internal List<Component> ComponentList { get; } = [];
    internal bool IsLive { get; private set; }
    internal bool IsKept { get; private set; }

    /// <summary>
    /// Counts deactivations, so that a routine can tell that its object was switched off even if it is on again.
    /// </summary>
    internal int Deactivations { get; private set; }

    static Stage Stage => Runtime.Current.Stage;

    public T Add<T>(T component) where T : Component
    {
        ComponentList.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Brings a draft to life, under a parent or at the root of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null)
        {
            SetParent(parent);
            return this;
        }
        JoinScene();
        RefreshComponents();
        return this;
    }

    /// <summary>
    /// A live copy of this tree, with the same local placement. See <see cref="Copier"/> for what is carried over.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Copier.Draft(this).Spawn(parent);

    /// <summary>Moves the object under another, as its last child, or to the root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = world;
        if (!IsLive && parent is { IsLive: true })
            MarkLive();
        RefreshActivity();
    }

    /// <summary>Draws the object in front of its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the tree that this object is in outlive changes of scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = Parent is null;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.QueueDestruction(this);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        ActiveSelf = false;
        foreach (var doomed in this.Tree().ToList())
        {
            foreach (var component in doomed.ComponentList.ToArray())
                component.End();
            doomed.IsDestroyed = true;
        }
        Siblings?.Remove(this);
    }

    internal void JoinScene()
    {
        MarkLive();
        Stage.Roots.Add(this);
        MarkActivity();
    }

    internal void RefreshComponents()
    {
        // By index: a component that wakes may add components and children.
        for (int i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Refresh();
        for (int i = 0; i < ChildList.Count; i++)
        {
            var child = ChildList[i];
            child.RefreshComponents();
            if (i >= ChildList.Count || ChildList[i] != child)
                i = -1; // It moved its siblings around. Refreshing twice is harmless; missing one is not.
        }
    }

    List<SceneObject>? Siblings => Parent?.ChildList ?? (IsLive ? Stage.Roots : null);

    void MarkLive()
    {
        IsLive = true;
        foreach (var child in ChildList)
            child.MarkLive();
    }

    void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    bool MarkActivity()
    {
        bool active = IsLive && !IsDestroyed && activeSelf && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        if (!active)
            Deactivations++;
        foreach (var child in ChildList)
            child.MarkActivity();
        return true;
    }
}

namespace FerroWind.Engine;

/// <summary>Holds a run's live objects and takes their components through each frame.</summary>
sealed class Stage
{
    readonly Queue<Component> toStart = [];
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];

    public event Action? Unloaded;

    public List<SceneObject> Roots { get; } = [];
    public StepList EveryFrame { get; } = new();
    public StepList EveryPhysicsStep { get; } = new();
    public string ActiveName { get; private set; } = "";
    public SceneLoad? Pending { get; set; }

    public void QueueStart(Component component) => toStart.Enqueue(component);

    public void QueueDestruction(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void QueueDestruction(Component doomed) => doomedComponents.Enqueue(doomed);

    public void StartNewComponents()
    {
        while (toStart.TryDequeue(out var component))
            component.StartOnce();
    }

    /// <summary>Whether a component is waiting to run what it does before its first frame.</summary>
    public bool HasUnstarted()
    {
        foreach (var component in toStart)
            if (component.AwaitsStart)
                return true;
        return false;
    }

    public void RunFrame() => EveryFrame.Run(static component => component.Frame());

    public void RunPhysicsStep() => EveryPhysicsStep.Run(static component => component.PhysicsStep());

    public void TellAll(Action<Component> message)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsRunning)
                Log.Guard(component, message);
    }

    public void EndFrame()
    {
        while (doomedComponents.TryDequeue(out var component))
            component.DestroyNow();
        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();

        if (Pending is not { } load)
            return;
        load.Progress = load.AllowActivation ? 1 : SceneLoad.Ready;
        if (!load.IsDone)
            return;
        Pending = null;
        Log.Guard((stage: this, load), static next => next.stage.Open(next.load.Scene, next.load.Additive));
    }

    public void Open(Scene scene, bool additive)
    {
        if (!additive)
        {
            // Destroying one object can make or free another, so go on until none is left.
            while (Roots.Find(root => !root.IsKept) is { } root)
                root.DestroyNow();
            if (ActiveName != "")
                Unloaded?.Invoke();
            ActiveName = scene.Name;
        }

        // All of a scene's objects can be found before the first of them is created.
        List<SceneObject> roots = [.. scene.Build()];
        roots.ForEach(root => root.JoinScene());
        roots.ForEach(root => root.RefreshComponents());
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace FerroWind.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its public fields are set by the template that makes it; it overrides the steps it
/// needs. An exception in a step is logged and play goes on.
/// </summary>
public abstract class Component : IInScene
{
    static readonly ConcurrentDictionary<Type, (bool Frame, bool PhysicsStep)> stepsByType = [];

    SceneObject? owner;
    bool enabled = true, isCreated, isStarted, isEnding;
    List<Action>? cleanUps;

    /// <summary>
    /// The object that carries it. A component that is on none yet gets a draft of its own, named after its type.
    /// </summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).Object;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Lets a layout list a widget wherever it expects an object.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Takes the routine's first step at once. It ends early if the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) =>
        Runtime.Current.Routines.Start(this, steps, name);

    /// <summary>Stops this component's routines of that name, then starts this one under it.</summary>
    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutines(name);
        return StartRoutine(steps, name);
    }

    /// <summary>Stops this component's routines of that name, or all of them.</summary>
    public void StopRoutines(string? name = null) => Runtime.Current.Routines.Stop(this, name);

    /// <summary>Registers something to undo when the component is destroyed, such as a subscription.</summary>
    public void WhenDestroyed(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Takes this component alone off its object, at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Stage.QueueDestruction(this);

    /// <summary>Has <see cref="OnStart"/> run once more, before the next frame that the component takes part in.</summary>
    protected void StartAgain()
    {
        isStarted = false;
        if (IsRunning)
            Runtime.Current.Stage.QueueStart(this);
    }

    /// <summary>Runs when the component is put on an object, even a draft: for settings that the object needs at once.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, inside the call that first makes its object active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame, in creation order.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void Frame() => OnFrame();

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Focus(bool hasFocus) => OnFocus(hasFocus);

    internal void Quit() => OnQuit();

    internal void AttachTo(SceneObject carrier)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on {owner.Path} already.");
        owner = carrier;
        OnAttach();
        Refresh();
    }

    /// <summary>Brings the component in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;
        if (owner.ActiveInScene && !isCreated)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool shouldRun = owner.ActiveInScene && enabled && !isEnding;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }
        if (isStarted)
            JoinSteps();
        else
            Runtime.Current.Stage.QueueStart(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    /// <summary>Running, with <see cref="OnStart"/> still to come.</summary>
    internal bool AwaitsStart => IsRunning && !isStarted;

    internal void StartOnce()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        JoinSteps();
        Log.Guard(this, static component => component.OnStart());
    }

    internal void DestroyNow()
    {
        End();
        owner?.ComponentList.Remove(this);
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        Refresh();
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroy());
        cleanUps?.ForEach(static cleanUp => Log.Guard(cleanUp, static undo => undo()));
        IsDestroyed = true;
    }

    // Most components take no recurring step, and are spared the calls.
    void JoinSteps()
    {
        var steps = stepsByType.GetOrAdd(GetType(), static type =>
            (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnPhysicsStep))));
        if (steps.Frame)
            Runtime.Current.Stage.EveryFrame.Add(this);
        if (steps.PhysicsStep)
            Runtime.Current.Stage.EveryPhysicsStep.Add(this);
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}

namespace FerroWind.Engine;

/// <summary>
/// One run of a game: its scenes, clocks, random numbers and input. The statics that game code uses (<see cref="Clock"/>,
/// <see cref="Scenes"/>, every <see cref="PerRun{T}"/>) reach the run that was last entered on this thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A stall counts for no more than this, so that nothing jumps after one.</summary>
    const float LongestFrame = 0.1f;

    [ThreadStatic] static Runtime? current;
    static int slotCount;

    object?[] slots = [];
    Action? afterOverlay;

    public Runtime(RunSetup setup)
    {
        Setup = setup;
        Dice = new SeededDice(setup.Seed);
        CosmeticDice = new SeededDice(~setup.Seed);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RunSetup Setup { get; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>A run of its own that is drawn above this one and has all the frames and input while it lasts.</summary>
    public Runtime? Overlay { get; private set; }

    /// <summary>
    /// Whether the frame just made is fit to be shown: every running component of what is seen, this run or, while one is up,
    /// its overlay, has run what it does before its first frame, and so was laid out by the frame's layouts, which are
    /// arranged after the last start. It is not after a scene has opened at the end of the frame, or after something was
    /// made once the frame's last components had started, such as an overlay's card or what a closed overlay's callback
    /// built: the next frame starts them first thing. An overlay covers the screen, and this run gets no frames under it,
    /// so what waits to start here waits for the overlay to close and counts only then.
    /// </summary>
    public bool IsSettled => !(Overlay ?? this).Stage.HasUnstarted();

    /// <summary>Where the player's input goes now.</summary>
    public Input Input => Overlay?.Input ?? OwnInput;

    internal Input OwnInput { get; } = new();
    internal Clock.State Time { get; } = new();
    internal SeededDice Dice { get; }
    internal SeededDice CosmeticDice { get; }
    internal Stage Stage { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes this the run that the statics reach on this thread.</summary>
    public Runtime Enter() => current = this;

    public void Start(string firstScene)
    {
        Enter();
        Stage.Open(Scene.Named(firstScene), additive: false);
    }

    public void Frame(float seconds)
    {
        if (!HasFocus)
            return;
        if (Overlay is not null)
        {
            OverlayFrame(Overlay, seconds);
            return;
        }

        Enter();
        Time.Frame++;
        Time.RealDelta = MathF.Min(seconds, LongestFrame);
        Time.Real += Time.RealDelta;
        float delta = Time.Delta = Time.RealDelta * Time.Scale;
        Time.Game += delta;

        OwnInput.Deliver();
        Stage.StartNewComponents();
        for (Time.SinceLastPhysicsStep += delta; Time.SinceLastPhysicsStep >= Clock.PhysicsStep;)
            PhysicsStep();
        Time.Delta = delta;
        Stage.RunFrame();
        Routines.Resume(atPhysicsStep: false);
        Tweens.Advance(atPhysicsStep: false);
        Stage.StartNewComponents();
        Layout.ArrangeAll();
        Stage.EndFrame();

        if (Overlay is not null)
            OwnInput.LetGo();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Overlay?.SetFocus(hasFocus);
        Enter();
        OwnInput.LetGo();
        Stage.TellAll(component => component.Focus(hasFocus));
        PauseSoundIfSuspended();
    }

    public void Quit()
    {
        Enter();
        Stage.TellAll(component => component.Quit());
        Setup.Mixer?.StopAll();
    }

    /// <summary>
    /// Frees what the garbage collector cannot. The thread leaves the run, so that no thread keeps an ended one, and all
    /// it holds, alive: it is back in the run that it was in before, if that was another.
    /// </summary>
    public void Dispose()
    {
        var before = current;
        Enter();
        try
        {
            Scenes.FindAll<IDisposable>(includeInactive: true).ForEach(static holder => holder.Dispose());
        }
        finally
        {
            current = before == this ? null : before;
        }
    }

    /// <summary>
    /// Suspends this run under a screen of the host's, such as an ad. The screen is built inside the overlay's run.
    /// </summary>
    public void ShowOverlay(Func<SceneObject> build)
    {
        if (Overlay is not null)
            throw new InvalidOperationException("An overlay is showing already.");
        Overlay = new Runtime(Setup with { Mixer = null }).Enter();
        try
        {
            build().Spawn();
        }
        finally
        {
            Enter();
        }
        PauseSoundIfSuspended();
    }

    /// <summary>Ends the overlay after its present frame; then <paramref name="onResume"/> runs inside this run.</summary>
    public void CloseOverlay(Action onResume) => afterOverlay ??= onResume;

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2 + 16);
        return ref slots[index];
    }

    void PhysicsStep()
    {
        Time.SinceLastPhysicsStep -= Clock.PhysicsStep;
        Time.Delta = Clock.PhysicsStep;
        Stage.RunPhysicsStep();
        Tweens.Advance(atPhysicsStep: true);
        Routines.Resume(atPhysicsStep: true);
    }

    void OverlayFrame(Runtime overlay, float seconds)
    {
        overlay.Frame(seconds);
        Enter();
        if (afterOverlay is not { } onResume)
            return;
        (Overlay, afterOverlay) = (null, null);
        PauseSoundIfSuspended();
        Log.Guard(onResume, static callback => callback());
    }

    void PauseSoundIfSuspended() => Setup.Mixer?.Paused = !HasFocus || Overlay is not null;
}

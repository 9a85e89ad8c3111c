using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FerroWind.Desktop;

/// <summary>
/// Does ahead, on threads of its own while the window opens and the loading bar runs, what would later make a frame
/// stumble. On a machine with few cores it works only while the game waits between frames (<see cref="BetweenFrames"/>).
/// A step that fails is reported once, and the others still run. Disposing of it stops it, and leaves nothing behind.
/// </summary>
public sealed class WarmUp : IDisposable
{
    const BindingFlags EveryMethod =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // A quit waits no longer than this for a step to reach its next piece of work.
    static readonly TimeSpan QuitPatience = TimeSpan.FromMilliseconds(400);

    readonly Action<Exception> onFault;
    readonly BetweenFrames gaps;
    readonly string scratchParent;
    readonly CancellationTokenSource stopping = new();
    readonly TaskCompletionSource<SystemLanguage> language = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly ConcurrentQueue<string> done = [], undone = [];
    Lane[] lanes = [];
    CountdownEvent lanesLeft = new(0);

    WarmUp(Action<Exception> onFault, BetweenFrames gaps, string scratchParent) =>
        (this.onFault, this.gaps, this.scratchParent) = (onFault, gaps, scratchParent);

    /// <param name="onFault">Where the game logs its faults.</param>
    /// <param name="gaps">The frame loop's waits, where the warm-up works on a machine with few cores.</param>
    /// <param name="scratchParent">Where the rehearsal may keep its throwaway save: the system's temporary folder.</param>
    public static WarmUp Start(Action<Exception> onFault, BetweenFrames gaps, string? scratchParent = null)
    {
        var warmUp = new WarmUp(onFault, gaps, scratchParent ?? Path.GetTempPath());
        (string Name, Action Run)[] content =
        [
            ("backdrop", () => Art.Get("loading_backdrop").Prepare()),
            ("content", () => GameContent.Prepare(warmUp.Pause)),
        ];
        (string Name, Action Run)[] panels =
        [
            ("fonts", () => Fonts.Prepare("Ferro 铁")),
            ("rehearsal", warmUp.RehearseTheHomePanels),
            ("shatter", warmUp.RehearseAShatter),
            ("code", () => warmUp.Compile(typeof(Runtime), typeof(GameManager), typeof(GameContent), typeof(WarmUp))),
        ];
        // Last, since a temporary folder on a file system that does not answer would hold up whatever came after it.
        (string Name, Action Run) leftovers = ("leftovers", () => ScratchFolder.RemoveLeftovers(warmUp.scratchParent));
        // Where the gaps between frames are all the time there is, the panels come first: they would stumble the most.
        return warmUp.Run(gaps.IsCrowded
            ? [("all", [.. panels, .. content, leftovers])]
            : [("content", content), ("panels", [.. panels, leftovers])]);
    }

    /// <summary>Runs these steps in one lane, as the game's own are run.</summary>
    internal static WarmUp StartSteps(
        Action<Exception> onFault, BetweenFrames gaps, params (string Name, Action Run)[] steps) =>
        new WarmUp(onFault, gaps, Path.GetTempPath()).Run([("all", steps)]);

    /// <summary>The steps that have run to their end, in the order they ended.</summary>
    public IReadOnlyCollection<string> Done => done;

    /// <summary>The steps that were left undone, or stopped halfway, once the gaps between frames closed for good.</summary>
    public IReadOnlyCollection<string> LeftUndone => undone;

    /// <summary>When the last step ended, well or not, or was left undone; none while steps are left.</summary>
    public DateTimeOffset? FinishedAt { get; private set; }

    /// <summary>Waits until every step has ended, well or not, or the time is up.</summary>
    public bool WaitUntilFinished(TimeSpan atMost) => lanesLeft.Wait(atMost);

    /// <summary>Tells the warm-up the language that the game will speak, once the system has been asked.</summary>
    public void SpeakIn(SystemLanguage spoken) => language.TrySetResult(spoken);

    /// <summary>
    /// Stops the steps at their next piece of work and waits a moment for them, so that no run of theirs is left, nor its
    /// folder. A step that does not come to its next piece in that moment is reported.
    /// </summary>
    public void Dispose()
    {
        stopping.Cancel();
        language.TrySetCanceled();
        // A lane held up where no stop reaches must not keep the game from quitting. Its thread dies with the process, and
        // with it the lock of any folder it left, which the next start removes.
        if (lanesLeft.Wait(QuitPatience))
            return;
        foreach (var lane in lanes)
        {
            if (lane.Step is { } step)
                onFault(new TimeoutException(Invariant($"The warm-up's step \"{step}\" did not stop when the game quit.")));
        }
    }

    WarmUp Run((string Name, (string Name, Action Run)[] Steps)[] plan)
    {
        lanesLeft = new CountdownEvent(plan.Length);
        // Enlisted at once, so that the frame loop never finds the work ahead done before it has begun.
        lanes = [.. plan.Select(lane => new Lane(this, lane.Name, lane.Steps, gaps.Enlist()))];
        foreach (var lane in lanes)
            lane.Start();
        return this;
    }

    /// <summary>A thread of the warm-up, which runs its steps in turn.</summary>
    sealed class Lane(WarmUp warmUp, string name, (string Name, Action Run)[] steps, IDisposable atWork)
    {
        volatile string? step;

        /// <summary>The step that it is at, if any.</summary>
        public string? Step => step;

        public void Start() => new Thread(Work) { IsBackground = true, Name = "Warm-up: " + name }.Start();

        void Work()
        {
            try
            {
                using var enlisted = atWork;
                RunStep("giving way", warmUp.gaps.GiveWay);
                foreach (var (stepName, run) in steps)
                    RunStep(stepName, run);
            }
            finally
            {
                step = null;
                if (warmUp.lanesLeft.Signal())
                {
                    warmUp.FinishedAt = TimeProvider.System.GetLocalNow();
                    // Parsing, synthesis and the rehearsals leave far more garbage than play ever does.
                    LoadingScreen.HandBackGarbage();
                }
            }
        }

        void RunStep(string stepName, Action run)
        {
            if (warmUp.stopping.IsCancellationRequested)
                return;
            if (warmUp.gaps.IsOver)
            {
                warmUp.undone.Enqueue(stepName);
                return;
            }
            step = stepName;
            try
            {
                warmUp.Pause();
                run();
                warmUp.done.Enqueue(stepName);
            }
            catch (OperationCanceledException) when (warmUp.stopping.IsCancellationRequested)
            {
            }
            catch (OperationCanceledException) when (warmUp.gaps.IsOver)
            {
                warmUp.undone.Enqueue(stepName);
            }
            catch (Exception fault)
            {
                warmUp.onFault(fault);
            }
            finally
            {
                step = null;
            }
        }
    }

    void RehearseTheHomePanels()
    {
        // The home screen comes first, and its texts are in the player's language.
        var spoken = language.Task.GetAwaiter().GetResult();
        using var scratch = new ScratchFolder(scratchParent);
        var (sprites, meshes) = Rehearsal.OpenTheHomePanels(spoken, scratch.FullName, onFault, Pause)
            ?? throw new InvalidOperationException("The rehearsal never reached the home screen.");
        SpriteTextures.Expect(sprites);
        MeshPainter.Expect(meshes);
    }

    /// <summary>In a run of its own, which nobody sees. It gets the physics library compiled.</summary>
    void RehearseAShatter()
    {
        using var run = new Runtime(new RunSetup(new AssetLibrary(), new Services()) { OnException = onFault }).Enter();
        var box = new Shatterable().With(new MeshRenderer { Mesh = new MeshBuilder().Box(1, 1, 1, Color.White).Build() });
        box.Object.Spawn();
        box.Throw();
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            Pause();
            run.Frame(1f / Clock.FramesPerSecond);
        }
    }

    /// <summary>Otherwise a method is compiled at its first call, and a first shot calls hundreds.</summary>
    void Compile(params Type[] oneOfEachAssembly)
    {
        foreach (var type in oneOfEachAssembly.SelectMany(sample => sample.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(EveryMethod))
            {
                Pause();
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>Between two pieces of work: stops it once the game quits, and holds it back while the game needs the cores.</summary>
    void Pause() => gaps.Await(stopping.Token);
}

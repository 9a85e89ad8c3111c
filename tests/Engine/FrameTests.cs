/*
 * Steps the engine frame by frame on a Workbench and checks the order and timing of what happens.
 * Step components write their lifecycle calls into log, which a test then compares as one
 * sequence. Sign and Arranger record what a layout saw, while AtStart and InFrame set off a change
 * at a chosen moment. xUnit builds a new instance for each test case, so log starts empty.
 */
namespace FerroWind.Tests;

public class FrameTests
{
    readonly List<string> log = [];

    [Fact]
    public void ASceneIsWholeBeforeItIsCreatedAndGoneBeforeTheNext()
    {
        using var bench = new Workbench(library =>
        {
            // Find runs while a is being created, so "sees b" is logged only if b is already in
            // the scene. The hidden c must leave no line.
            library.AddScene("One", () =>
                [Recorder("a", () => log.Add("sees " + Scenes.Find("b")?.Name)), Recorder("b").Holding(Recorder("c").Hidden())]);
            library.AddScene("Two", () => [Recorder("d")]);
        });
        bench.Run.Start("One");
        Scenes.Unloaded += () => log.Add("unloaded");
        Scenes.Find("b")!.KeepAcrossScenes();
        Scenes.Load("Two");

        bench.Frames(2);

        Assert.Equal(
            "create a, sees b, create b, start a, start b, frame a, frame b, destroy a, unloaded, "
            + "create d, start d, frame b, frame d",
            string.Join(", ", log));
    }

    public static TheoryData<string> ChangesOfScene =>
    [
        "the first scene", "a scene", "a scene on top", "a scene loaded behind", "a scene that opens one on top as it starts",
        "a pop-up made as the frame ends", "an overlay", "what a closed overlay's callback makes",
        "a scene that opens under an overlay",
    ];

    /// <summary>
    /// What a window shows: after every frame that the run calls settled, what the signs in it, or in its overlay while one
    /// covers it, read, and what their layouts saw when they last arranged them.
    /// </summary>
    [Theory, MemberData(nameof(ChangesOfScene))]
    public void NoFrameShownHoldsAnythingBeforeItHasStartedAndBeenLaidOut(string change)
    {
        using var bench = new Workbench(library =>
        {
            library.AddScene("Old", () => [Board("old")]);
            library.AddScene("New", () => [Board("new")]);
            library.AddScene("Opener", () => [Board("opener", new AtStart(() => Scenes.Load("New", additive: true)))]);
        });
        var run = bench.Run;
        if (change == "the first scene")
            run.Start("New");
        else
        {
            run.Start("Old");
            if (change == "what a closed overlay's callback makes")
                run.ShowOverlay(() => Board("card", new InFrame(() => run.CloseOverlay(() => Board("new").Spawn()))));
            else
                Board("trigger", new InFrame(() => Make(change, run))).Spawn();
        }

        // Each scene that opens as the frame ends leaves that frame unshown, and this one opens another as it starts.
        int mostUnshown = change == "a scene that opens one on top as it starts" ? 2 : 1, unshownInARow = 0;
        List<string> shown = [];
        for (int frame = 0; frame < 8; frame++)
        {
            run.Frame(Playtest.FrameSeconds);
            unshownInARow = run.IsSettled ? 0 : unshownInARow + 1;
            Assert.InRange(unshownInARow, 0, mostUnshown);
            if (run.IsSettled)
                shown.AddRange(Picture(run));
        }

        // This passes on an empty list, so the next assertion has to prove that the new board was
        // reached. A sign laid out too early would read "new: ready, laid out bare" and fail here.
        Assert.All(shown, sign => Assert.EndsWith(": ready, laid out ready", sign));
        Assert.Contains("new: ready, laid out ready", Picture(run));
    }

    /// <summary>
    /// Runs inside the trigger's first frame. The test itself handles the first scene and the
    /// closed overlay's callback; a name without a case here changes nothing, so the test's last
    /// assertion would fail.
    /// </summary>
    static void Make(string change, Runtime run)
    {
        switch (change)
        {
            case "a scene":
                Scenes.Load("New");
                break;
            case "a scene on top":
                Scenes.Load("New", additive: true);
                break;
            case "a scene loaded behind":
                Scenes.LoadInBackground("New").AllowActivation = true;
                break;
            case "a scene that opens one on top as it starts":
                Scenes.Load("Opener");
                break;
            case "a pop-up made as the frame ends":
                var old = Scenes.Find("old")!;
                // The hook must be in place before the destroy: the board takes its sign with it,
                // and that sign's end spawns the new board.
                old.Get<Sign>()!.WhenDestroyed(() => Board("new").Spawn());
                old.Parent!.Destroy();
                break;
            case "an overlay":
                run.ShowOverlay(() => Board("new"));
                break;
            case "a scene that opens under an overlay":
                // As on the way home from a level, where an ad's card comes up over the loading screen.
                Scenes.Load("New");
                run.ShowOverlay(() => Board("card", new InFrame(() => run.CloseOverlay(() => { }), frames: 3)));
                break;
        }
    }

    /// <summary>What is seen: an overlay, such as an ad's card, covers the screen.</summary>
    static IEnumerable<string> Picture(Runtime run)
    {
        (run.Overlay ?? run).Enter();
        // The search covers the run that the thread has entered, so it must stand between the two
        // Enter calls. Select is lazy: the texts are made as the caller enumerates.
        var signs = Scenes.FindAll<Sign>();
        run.Enter();
        return signs.Select(sign => $"{sign.Object.Name}: {sign.Shows}, laid out {sign.Object.Parent!.Get<Arranger>()!.Saw}");
    }

    /// <summary>A sign that reads "ready" once it has started, inside a layout that notes what it saw.</summary>
    static SceneObject Board(string name, params Component[] extras) =>
        new SceneObject(name + " board").With([new Arranger(), .. extras]).Holding(new Sign().Named(name));

    sealed class Sign : Component
    {
        public string Shows = "bare";

        protected override void OnStart() => Shows = "ready";
    }

    /// <summary>
    /// Needs a Sign as its object's first child, as Board provides. Saw is "nothing" before any
    /// layout, "bare" after one that came before the sign's start, and "ready" after a later one.
    /// </summary>
    sealed class Arranger : Layout
    {
        public string Saw = "nothing";

        public override void Arrange() => Saw = Object.Children[0].Get<Sign>()!.Shows;
    }

    sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }

    /// <summary>Acts in its object's first frame, or in a later one.</summary>
    sealed class InFrame(Action act, int frames = 1) : Component
    {
        int framesLeft = frames;

        protected override void OnFrame()
        {
            // With frames at 3 the count goes 2, 1, 0, and the act comes in the third frame.
            // Switching off first keeps it from acting again, even where the act throws.
            if (--framesLeft > 0)
                return;
            Enabled = false;
            act();
        }
    }

    [Fact]
    public void AnExceptionIsLoggedAndPlayGoesOn()
    {
        using var bench = new Workbench();
        Layer(Recorder("a", () => throw new InvalidOperationException()), Recorder("b"));

        bench.Frames(1);

        Assert.Contains("frame b", log);
        Assert.Equal(1, bench.Exceptions.RemoveAll(exception => exception is InvalidOperationException));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesNoList()
    {
        using var bench = new Workbench();
        var (inside, outside) = (new Text { Value = "inside" }, new Text());
        // The first entry points inside the copied object and the second outside it: the copy must
        // redirect the one to its own child and keep the other.
        var original = new SetTextValue { TextK_V = [new() { text = inside }, new() { text = outside }] }.Holding(inside);

        var copy = original.Object.Copy().Require<SetTextValue>();

        Assert.Same(copy.Object.Children[0].Get<Text>(), copy.TextK_V[0].text);
        Assert.Same(outside, copy.TextK_V[1].text);
        Assert.Same(inside, original.TextK_V[0].text);
        Assert.Equal("inside", copy.TextK_V[0].text!.Value);
    }

    [Fact]
    public void RoutinesStepAtOnceWaitOnTheirOwnClockAndEndWithTheirObject()
    {
        using var bench = new Workbench();
        Step kept = Recorder("kept"), blinked = Recorder("blinked");
        Layer(kept, blinked);
        var steps = new List<string>();
        IEnumerator<Wait> Count(string name, Func<Wait> wait)
        {
            steps.Add(name);
            yield return wait();
            steps.Add(name + " done");
        }

        Clock.TimeScale = 0.5f;
        // At half speed one game second lasts two real ones, so this ends after the 1.5 real
        // seconds below.
        kept.StartRoutine(Count("game", () => Wait.Seconds(1)));
        kept.StartRoutine(Count("real", () => Wait.RealSeconds(1.5)));
        blinked.StartRoutine(Count("never", () => Wait.Frame));
        // Hiding ends the routine for good, so "never done" must not appear, though it waits for
        // just one frame.
        blinked.Hidden().SetActive(true);
        bench.Wait(2.1);

        Assert.Equal(["game", "real", "never", "real done", "game done"], steps);
    }

    [Fact]
    public void TweensReadTheirStartLateLoopPauseAndDieWithTheirOwner()
    {
        using var bench = new Workbench();
        var owner = Layer();
        float value = 0;
        var tween = Tween.To(owner, () => value, next => value = next, 20, 1).Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo);
        value = 10;

        bench.Wait(1.25);
        tween.Pause();
        bench.Wait(1);
        // A quarter of the way back from 20 to 10 gives 20 - 2.5 = 17.5, and the pause holds it
        // there. A start read at creation, 0, would give 15.
        Assert.Equal(17.5, value, 0.01);

        tween.Resume();
        owner.Destroy();
        bench.Wait(1);
        // One more frame moves it after the destroy: 17.5 - 10 / 60 = 17.33.
        Assert.Equal(17.33, value, 0.01);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void ASequenceRunsItsStepsInTurnOnEveryLoop()
    {
        using var bench = new Workbench();
        var item = Layer();
        // One loop takes 0.2 + 0.1 + 0.2 = 0.5 seconds, so two end at frame 60. The logged scales
        // are exact: each tween must land on its end value before the next step runs.
        Tween.Sequence(item)
            .Append(item.TweenScale(3, 0.2f)).Call(() => log.Add($"up {item.LocalScale.X}")).Wait(0.1f)
            .Append(item.TweenScale(1, 0.2f)).Call(() => log.Add($"down {item.LocalScale.X}"))
            .Looped(2).Then(() => log.Add($"done at {Clock.Frame}"));

        bench.Wait(2);

        Assert.Equal(["up 3", "down 1", "up 3", "down 1", "done at 60"], log);
    }

    [Fact]
    public void ATapShorterThanAFrameIsReleasedInTheNextAndLeavingReleasesAHeldOne()
    {
        using var bench = new Workbench();
        var relay = Game.SUIFW.EventTriggerListener.Get(new HitArea().Stretched());
        (relay.onDown, relay.onUp, relay.onClick) = (_ => Note("down"), _ => Note("up"), _ => Note("click"));
        new Canvas().Holding(relay).Object.Spawn();
        void Note(string what) => log.Add($"{what} {Clock.Frame}");

        // All three come before the first frame. The press shows in frame 1; its release waits for
        // frame 2, so that the tap is held for a frame, and the second press follows it there.
        bench.Run.Input.Press(default);
        bench.Run.Input.Release(default);
        bench.Run.Input.Press(default);
        bench.Frames(3);
        bench.Run.SetFocus(false);
        // Without focus the clock stands still, so these frames leave it at 3. The held press was
        // released with an "up" but no "click".
        bench.Frames(100);

        Assert.Equal(["down 1", "up 2", "click 2", "down 2", "up 3"], log);
        Assert.Equal(3, Clock.Frame);
    }

    [Fact]
    public void SpaceIsLeftHandedWithAnglesAppliedZThenXThenY()
    {
        using var bench = new Workbench();
        var item = new SceneObject().At(0, 0, 2);
        new SceneObject().Turned(30, 90, 45).Holding(item);

        // Z leaves a point on its own axis alone, X by 30 takes (0, 0, 2) to (0, -1, √3), and Y by
        // 90 takes that to (√3, -1, 0). With Y before X it would be (2, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(MathF.Sqrt(3), -1, 0), item.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(30, 90, 45), item.Euler) < 1e-2f);
    }

    [Fact]
    public void TheMixerLoopsWithoutAGapNeverClipsAndIsSilentInTheBackground()
    {
        var mixer = new Mixer();
        using var bench = new Workbench(mixer: mixer);
        var clip = new SoundClip("hum", () => [0.5f, 0.5f, 0.5f]);
        _ = clip.Samples;
        float[] output = new float[100];
        for (int voice = 0; voice < 6; voice++)
            Layer(new SoundSource { Clip = clip, Loops = true }).GetInChildren<SoundSource>()!.Play();

        mixer.Mix(output);
        // Six voices of 0.5 add up to 3, which must be held to 1. The 3 samples repeat many times
        // in 100, and a gap would show as a value under 0.9.
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        bench.Run.SetFocus(false);
        mixer.Mix(output);
        // The buffer still holds the loud samples, so Mix has to overwrite them with zeros, not
        // just skip its work.
        Assert.All(output, sample => Assert.Equal(0, sample));
    }

    static SceneObject Layer(params SceneObject[] children) => new SceneObject().Holding(children).Spawn();

    Step Recorder(string name, Action? onCreate = null) => new Step(log, onCreate).Named(name);

    sealed class Step(List<string> log, Action? onCreate) : Component
    {
        protected override void OnCreate()
        {
            log.Add("create " + Object.Name);
            onCreate?.Invoke();
        }

        protected override void OnStart() => log.Add("start " + Object.Name);

        protected override void OnFrame() => log.Add("frame " + Object.Name);

        protected override void OnDestroy() => log.Add("destroy " + Object.Name);
    }
}

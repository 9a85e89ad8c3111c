using System.Runtime.ExceptionServices;

namespace FerroWind.Tools;

/// <summary>
/// The whole game without a window, in a data folder of its own, played as a player would and as fast as the machine allows.
/// An exception inside the game is thrown again from the call that ran its frame.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1f / Clock.FramesPerSecond;

    readonly PlaytestSetup setup;
    readonly Queue<Exception> exceptions = [];
    int starts;

    /// <summary>A game that is installed and not yet started.</summary>
    public Playtest(PlaytestSetup? setup = null) => this.setup = setup ?? new PlaytestSetup();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ferro-wind-").FullName;
    public string SavePath => Path.Combine(DataFolder, "ComData", "ComSave");
    public MovableCalendar Calendar { get; } = new();
    public Runtime Run { get; private set; } = null!;
    public StandIns Phone { get; private set; } = null!;

    /// <summary>What the player was told in message boxes.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The game's log, while it is switched on.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The names of the clips that were played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>These run around every frame, for whoever draws or measures them.</summary>
    public Action? BeforeFrame { get; set; }

    public Action? AfterFrame { get; set; }

    public SaveDataCom Save => Inside(() => SaveDataCom.Instance);
    public string Scene => Inside(() => Scenes.ActiveName);
    public bool IsHome => Scene == Constant.HomeScene;

    /// <summary>The first start of a new player, as far as the home scene.</summary>
    public static Playtest NewPlayer(PlaytestSetup? setup = null) => new Playtest(setup).Start().WaitForHome();

    /// <summary>A player who has finished the guide and was here a moment ago, standing in the home scene.</summary>
    public static Playtest AtHome(Action<SaveDataCom>? prepare = null, PlaytestSetup? setup = null) =>
        new Playtest(setup).StartExperienced(prepare).WaitForHome();

    /// <summary>Starts the program for the player of <see cref="AtHome"/>.</summary>
    public Playtest StartExperienced(Action<SaveDataCom>? prepare) => Start(save =>
    {
        save.HaveComputeEnterGame =
            save.HaveFirstFireInSelectPanel = save.HaveFirstOpenRotatePanel = save.HaveShowGoodComment = true;
        save.LastQuitGameTime = save.LastOpenGameTime = Clock.Now;
        prepare?.Invoke(save);
    });

    /// <summary>Starts the program. <paramref name="prepare"/> changes the record before the game first sees it.</summary>
    public Playtest Start(Action<SaveDataCom>? prepare = null)
    {
        Run?.Dispose();
        Phone = new StandIns(DataFolder, setup.Language, setup.Settings);
        Phone.Device.Told += Messages.Add;
        setup.Phone?.Invoke(Phone);
        Run = new Runtime(new RunSetup(GameContent.Library, Phone.Services)
        {
            Calendar = Calendar,
            Seed = setup.Seed + 7919 * starts++,
            Mixer = setup.Mixer,
            OnLog = (_, line) => LogLines.Add(line),
            OnSound = clip => Sounds.Add(clip.Name),
            OnException = exceptions.Enqueue,
        });
        var save = Save;
        prepare?.Invoke(save);
        Run.Start(Constant.FirstScene);
        return Checked();
    }

    public Playtest Quit()
    {
        Run.Quit();
        return Checked();
    }

    /// <summary>Quits, lets the time pass, and starts again as far as the home scene.</summary>
    public Playtest Restart(TimeSpan away = default)
    {
        Quit().Calendar.Now += away;
        return Start().WaitForHome();
    }

    /// <summary>Switches to another window.</summary>
    public Playtest Leave()
    {
        Run.SetFocus(false);
        return Checked();
    }

    public Playtest Return(TimeSpan away = default)
    {
        Calendar.Now += away;
        Run.SetFocus(true);
        return Frames(1);
    }

    /// <summary>The record as it stands in the file.</summary>
    public SaveDataCom ReadSaveFile() => Inside(() => IOHelper.GetData<SaveDataCom>(SavePath)!);

    public Playtest Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            BeforeFrame?.Invoke();
            Run.Frame(FrameSeconds);
            Checked().AfterFrame?.Invoke();
        }
        return this;
    }

    /// <summary>Seconds of real time.</summary>
    public Playtest Wait(double seconds) => Frames((int)Math.Ceiling(seconds * Clock.FramesPerSecond));

    public Playtest WaitUntil(Func<bool> condition, double atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !Inside(condition); frame++)
        {
            if (frame > atMostSeconds * Clock.FramesPerSecond)
                throw new PlaytestException(Invariant($"Still waiting after {atMostSeconds} s for {what}"));
            Frames(1);
        }
        return this;
    }

    public Playtest WaitForHome() => WaitUntil(() => IsHome).Wait(0.5);

    public void Dispose()
    {
        Run?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    T Inside<T>(Func<T> read)
    {
        Run.Enter();
        return read();
    }

    Playtest Checked()
    {
        if (exceptions.TryDequeue(out var exception))
            ExceptionDispatchInfo.Throw(exception);
        return this;
    }
}

/// <summary>The player could not do what was asked of them.</summary>
public sealed class PlaytestException(string message) : Exception(message);

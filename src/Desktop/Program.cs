using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

static class Program
{
    // What a shell reports for a program that a signal ended: 128 and the signal's number.
    const int EndedBySignal = 128, Interrupt = 2, Terminate = 15;

    static volatile bool isTelling, wasSignalled, isPlaying;
    static volatile WarmUp? warmUp;

    static int Main(string[] args)
    {
        // From the start: the runtime's own way with these signals ends the process without taking its files out of the
        // temporary folder.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn);
        try
        {
            Play(deepLink: args.FirstOrDefault(""));
            return 0;
        }
        catch (CannotStartException refusal)
        {
            // Whoever started the game from a terminal or a script reads it there, and is not kept waiting by a box.
            bool isRead = Environment.GetEnvironmentVariable("TERM") is not null || Console.IsErrorRedirected;
            GameWindow.Tell(refusal.Message, inBox: !isRead);
            return 1;
        }
    }

    static void Play(string deepLink)
    {
        var gaps = BetweenFrames.OfThisMachine();
        // Its faults go where the game's own do.
        using var warmingUp = warmUp = WarmUp.Start(onFault: Console.Error.WriteLine, gaps);

        var settings = DesktopSettings.Read();
        using var window = new GameWindow();
        using var speakers = new Speakers();
        var language = SystemLocale.Language();
        warmingUp.SpeakIn(language);
        var phone = new StandIns(settings.DataDir, language, settings.Game);
        phone.Device.Told += Tell;
        phone.Identity.DeepLink = deepLink;
        var run = new Runtime(new RunSetup(GameContent.Library, phone.Services) { Mixer = speakers.Mixer }).Enter();

        using var folderLock = DataFolderLock.Take(settings.DataDir);
        // Read before any scene, where a save that cannot be opened can still stop the start.
        _ = SaveDataCom.Instance;

        run.Start(Constant.FirstScene);
        window.SetIcon(Art.Get("app_icon"));
        window.SyncToDisplay(true);
        new GameLoop(window, speakers, run, gaps, playing: () => isPlaying = true).Run();
    }

    static void Tell(string message)
    {
        isTelling = true;
        GameWindow.Tell(message, inBox: !wasSignalled);
        isTelling = false;
    }

    // While a message box blocks the loop, the signal ends the process as usual: the save is written or unwritable by then.
    static void QuitOn(PosixSignalContext signal)
    {
        wasSignalled = true;
        if (!isPlaying)
        {
            // Until the loading screen first gives way, nothing has been played, so nothing is to be saved, and the loop may
            // not be there to hear of it: the game ends at once, the warm-up stopped first, through the runtime's own end,
            // which leaves nothing behind.
            signal.Cancel = true;
            warmUp?.Dispose();
            Environment.Exit(EndedBySignal + (signal.Signal == PosixSignal.SIGINT ? Interrupt : Terminate));
        }
        signal.Cancel = !isTelling;
        GameLoop.RequestQuit();
    }
}

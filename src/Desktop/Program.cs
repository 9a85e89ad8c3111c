using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

static class Program
{
    static volatile bool isTelling, wasSignalled;

    static int Main(string[] args)
    {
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
        using var warmUp = WarmUp.Start(onFault: Console.Error.WriteLine, gaps);

        var settings = DesktopSettings.Read();
        using var window = new GameWindow();
        using var speakers = new Speakers();
        var language = SystemLocale.Language();
        warmUp.SpeakIn(language);
        var phone = new StandIns(settings.DataDir, language, settings.Game);
        phone.Device.Told += Tell;
        phone.Identity.DeepLink = deepLink;
        var run = new Runtime(new RunSetup(GameContent.Library, phone.Services) { Mixer = speakers.Mixer }).Enter();

        using var folderLock = DataFolderLock.Take(settings.DataDir);
        // Read before any scene, where a save that cannot be opened can still stop the start.
        _ = SaveDataCom.Instance;

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn);
        run.Start(Constant.FirstScene);
        window.SetIcon(Art.Get("app_icon"));
        window.SyncToDisplay(true);
        new GameLoop(window, speakers, run, gaps).Run();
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
        signal.Cancel = !isTelling;
        GameLoop.RequestQuit();
    }
}

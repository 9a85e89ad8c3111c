namespace FerroWind.Tools;

/// <summary>
/// Does whatever a player can, at random, and checks the <see cref="Invariants"/> after every frame. Some of its moves are
/// sensible, or it would never get far. The seed decides the save, the game's dice and every move, so a fault can be replayed.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int MovesRemembered = 25;

    readonly SeededDice dice;
    readonly Playtest game;
    readonly Queue<string> lastMoves = [];
    readonly Action[] moves;

    /// <summary>Keeps its finger off the buttons that start a level, once the guide is over.</summary>
    readonly bool isHomebody;

    long framesPlayed;
    bool wasUnderOverlay;

    public Monkey(int seed)
    {
        dice = new SeededDice(seed);
        var language = dice.Pick([SystemLanguage.English, SystemLanguage.Chinese]);
        game = new Playtest(new PlaytestSetup { Seed = seed, Language = language });
        (int Weight, Action Move)[] odds =
        [
            (60, TapSomething), (12, TapAnywhere), (12, TapTwiceAtOnce), (12, DragSomething), (8, Grab), (8, HoldFire),
            (4, TurnWheel), (4, UseKeyboard), (30, DoSomethingSensible), (16, MergeAPair), (12, BuyAGun), (20, Idle),
            (8, WatchTheVideo), (3, GoAway), (2, UpsetAService), (1, OpenThePacks), (1, SetClock), (1, Restart),
            (1, HandOverForAWhile),
        ];
        // Each monkey has habits of its own, which take it deeper than an even mix would.
        moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight * dice.Pick([1, 1, 2, 6])))];
        isHomebody = dice.Chance(0.5f);
    }

    public int Inputs { get; private set; }
    public double MinutesPlayed => framesPlayed * (double)Playtest.FrameSeconds / TimeSpan.SecondsPerMinute;

    /// <summary>The scenes and panels that it has been in.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>The way to a fault, oldest move first.</summary>
    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>Plays for so long, and then hands over to a player who must be able to get home and start a level.</summary>
    /// <exception cref="BrokenInvariantException"/>
    /// <exception cref="PlaytestException">That player is stuck.</exception>
    public void Play(double minutes)
    {
        game.AfterFrame = AfterFrame;
        game.Start(save => RandomSaves.Prepare(save, dice));
        for (; MinutesPlayed < minutes; Inputs++)
        {
            dice.Pick(moves)();
            Visited.UnionWith(Screens());
        }
        HandOver();
    }

    public void Dispose() => game.Dispose();

    void HandOver()
    {
        LiftFinger();
        Note("hand over");
        new WayOut(game).GetHomeAndStartALevel();
    }

    // In between too, or a restart would hide most dead ends.
    void HandOverForAWhile()
    {
        if (!StaysHome)
            HandOver();
    }

    // A video's reward comes between two of the game's frames, and what it destroys goes only with the next.
    void AfterFrame()
    {
        framesPlayed++;
        if (!wasUnderOverlay)
            Invariants.Check(game);
        wasUnderOverlay = game.Run.Overlay is not null;
    }

    IEnumerable<string> Screens() => Scenes.FindAll<Component>()
        .Where(screen => screen is PanelBase { IsOpen: true } or LevelEndPanel)
        .Select(screen => screen.GetType().Name)
        .Append(game.Run.Overlay is null ? game.Scene
            : game.IsShowingVideo ? "Video" : game.IsShowingInterstitial ? "Interstitial" : "PurchaseSheet");

    void Note(string move)
    {
        lastMoves.Enqueue(Invariant($"{MinutesPlayed * TimeSpan.SecondsPerMinute:f2} s in {game.Scene}: {move}"));
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}

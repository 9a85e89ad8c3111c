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
    long framesPlayed;

    public Monkey(int seed)
    {
        dice = new SeededDice(seed);
        var language = dice.Pick([SystemLanguage.English, SystemLanguage.Chinese]);
        game = new Playtest(new PlaytestSetup { Seed = seed, Language = language });
        (int Weight, Action Move)[] odds =
        [
            (60, TapSomething), (12, TapAnywhere), (12, TapTwiceAtOnce), (12, DragSomething), (8, Grab), (8, HoldFire),
            (4, TurnWheel), (4, UseKeyboard), (30, DoSomethingSensible), (16, MergeAPair), (12, BuyAGun), (20, Idle),
            (3, GoAway), (2, UpsetAService), (1, SetClock), (1, Restart),
        ];
        moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public int Inputs { get; private set; }
    public double MinutesPlayed => framesPlayed * (double)Playtest.FrameSeconds / TimeSpan.SecondsPerMinute;

    /// <summary>The way to a fault, oldest move first.</summary>
    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>Plays for so long, and then hands over to a player who must be able to get home and start a level.</summary>
    /// <exception cref="BrokenInvariantException"/>
    /// <exception cref="PlaytestException">That player is stuck.</exception>
    public void Play(double minutes)
    {
        game.AfterFrame = () =>
        {
            framesPlayed++;
            Invariants.Check(game);
        };
        game.Start(save => RandomSaves.Prepare(save, dice));
        for (; MinutesPlayed < minutes; Inputs++)
            dice.Pick(moves)();
        LiftFinger();
        Note("hand over");
        new WayOut(game).GetHomeAndStartALevel();
    }

    public void Dispose() => game.Dispose();

    void Note(string move)
    {
        lastMoves.Enqueue($"{MinutesPlayed * TimeSpan.SecondsPerMinute:f2} s in {game.Scene}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}

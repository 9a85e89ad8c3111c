/*
 * Holds the monkey's moves with finger, wheel and keys, which Play draws at random. Most moves
 * choose a Spot, by handler or anywhere on the screen, and go through Press, which lifts a finger
 * that is still down, notes the move and presses. Grab and HoldFire leave the finger down, so the
 * next moves may run in the middle of a drag or a shot.
 */
namespace FerroWind.Tools;

// The moves of the pointer and the keyboard.
public sealed partial class Monkey
{
    /// <summary>
    /// Awkward input on purpose: a number just below the int range, a lone space, a format
    /// placeholder with a line break and a quote, half a surrogate pair, and 300 letters.
    /// </summary>
    static readonly string[] typings = ["Ann", "铁风7", "-2147483649", " ", "{0}\n\"", "😀\ud83d", new('w', 300)];

    /// <summary>Its place on the screen, and its name for the record.</summary>
    readonly record struct Spot(Vector2 Place, string Name);

    /// <summary>
    /// Until the save says that the guide is over, a homebody may start levels like any other
    /// monkey.
    /// </summary>
    bool StaysHome => isHomebody && game.Save.HaveComputeEnterGame;

    Spot Anywhere()
    {
        Vector2 place = Screen.Area.At(new Vector2(dice.Value, dice.Value));
        return new Spot(place, Invariant($"{place:f0}"));
    }

    /// <summary>An element with such a handler that a finger can reach, or else any point.</summary>
    Spot Some<THandler>() where THandler : class
    {
        var elements = game.Touchable<THandler>();
        if (StaysHome && ComposeUIManager.Current is { } home)
            elements.RemoveAll(it => it == home.btn_Start.Object || it == home.btn_Rally.Object || it == home.btn_Arena.Object);
        return elements is [] ? Anywhere() : SpotOf(dice.Pick(elements));
    }

    static Spot SpotOf(IInScene element) => new(Playtest.PlaceOf(element), element.Object.Path);

    void TapSomething() => Tap(Some<IClickHandler>());

    void TapAnywhere() => Tap(Anywhere());

    void Tap(Spot spot) => Press("tap", spot).Release().Frames(dice.Range(0, 20));

    // Both presses are queued before the game has answered the first.
    void TapTwiceAtOnce()
    {
        LiftFinger();
        // Both spots are chosen before either press, so the second may be an element that the
        // first tap takes away.
        Spot first = Some<IClickHandler>(), second = dice.Chance(0.5f) ? first : Some<IClickHandler>();
        Note($"tap {first.Name} and at once {second.Name}");
        foreach (var spot in new[] { first, second })
        {
            game.Run.Input.Press(spot.Place);
            game.Run.Input.Release(spot.Place);
        }
        game.Frames(3);
    }

    void DragSomething()
    {
        Grab();
        LiftFinger();
    }

    /// <summary>Leaves the finger down through whatever comes next.</summary>
    void Grab()
    {
        // Seven times in ten the drag aims at something that takes drops; otherwise it may end on
        // any point.
        Spot to = dice.Chance(0.7f) ? Some<IDropHandler>() : Anywhere();
        Press($"drag to {to.Name} from", Some<IDragHandler>()).MoveTo(to.Place, dice.Range(1, 12));
    }

    /// <summary>
    /// Does not release: the finger stays down until a later move lifts it.
    /// </summary>
    void HoldFire() => Press("hold", new Spot(Playtest.FirePlace, "fire")).Wait(dice.Range(0, 1.5f));

    void MergeAPair()
    {
        // The pattern asks for at least one pair; with none, the move does nothing.
        if (!game.IsHome || game.Economy.bowsManager.Pairs().ToList() is not [_, ..] pairs)
            return;
        var (gun, partner) = dice.Pick(pairs);
        Vector2 to = Playtest.PlaceOf(partner);
        Press("merge", SpotOf(gun)).MoveTo(to, dice.Range(1, 6)).Release();
    }

    void BuyAGun()
    {
        // Taps the button's place without asking whether it can be touched, so the tap may meet
        // whatever covers it.
        if (game.IsHome)
            Tap(SpotOf(ComposeUIManager.Current!.btn_Buy));
    }

    // The button for them is hidden.
    void OpenThePacks()
    {
        // The start button must be within reach, so the packs do not open while something keeps
        // the finger from it.
        if (!game.IsHome || !game.Save.HaveComputeEnterGame || !game.CanTouch(ComposeUIManager.Current!.btn_Start))
            return;
        Note("open the packs");
        game.Open<IAPPanel>();
    }

    void DoSomethingSensible()
    {
        LiftFinger();
        Note("something sensible");
        // A homebody past the guide gets a step that may not leave home, or this move would undo
        // what Some filters out.
        new WayOut(game).Step(mayLeaveHome: !StaysHome);
    }

    void TurnWheel()
    {
        // The finger is not lifted first, so the wheel can turn during a drag. The same goes for
        // the keyboard.
        var spot = Some<IWheelHandler>();
        Note($"wheel over {spot.Name}");
        game.Run.Input.Wheel(spot.Place, dice.Range(-12, 13));
        game.Frames(1);
    }

    void UseKeyboard()
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        Note($"type, and hit {key}");
        game.Run.Input.Type(dice.Pick(typings));
        game.Hit(key);
    }

    Playtest Press(string verb, Spot spot)
    {
        LiftFinger();
        // Noted before the press, so that if a check throws during the move, the record already
        // ends with it.
        Note($"{verb} {spot.Name}");
        return game.Press(spot.Place);
    }

    void LiftFinger()
    {
        // Does nothing when no finger is down, so any move may call it first.
        if (game.Run.Input.Pointer.IsDown)
            game.Release();
    }
}

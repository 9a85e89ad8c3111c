/*
 * Composes the home tune from four eight-bar sections, about 69 seconds at 112 beats a minute. Its
 * grooves form a chain, stroll to skip to drift, so a change to an earlier one reaches those that
 * copy it.
 */
using static FerroWind.Content.Instruments;

namespace FerroWind.Content;

/// <summary>An easy shuffle in C. It plays for hours, so it is the longest and gentlest piece.</summary>
static class HomeMusic
{
    public static Song Workshop()
    {
        const string Fill = "..x..oxo";
        var stroll = new Groove((RoundBass, "1 - . 1 5 - . 5"), (Ukulele, "1 - x - - x x -"), (Bell, "."),
            Kick: "x...x...", Snare: "..o...o.", Hat: "xoxoxoxo");
        var skip = stroll with { Bass = (RoundBass, "1 3 5 3"), Arpeggio = (Bell, ". 5 . 8 . 5 . 3") };
        // The walking bass is inherited from skip, and the snare and hat from stroll.
        var drift = skip with { Harmony = (Pad, "x"), Arpeggio = (Ukulele, "1 5 8 5 3 5 8 5"), Kick = "x..ox..." };

        var verse = new Section(Marimba, stroll, "C Am F G C Am G C", """
            E5 - G5 E5 C5 - D5 E5 | A5 - G5 E5 - - . .  | F5 - A5 F5 C5 - D5 F5 | G5 - E5 D5 - - . . |
            E5 - G5 E5 C5 - D5 E5 | A5 - C6 A5 - G5 E5 - | D5 E5 F5 D5 B4 - D5 - | C5 - - - . . . .
            """);
        var answer = new Section(Marimba, skip, "C Am F G Em Am G C", """
            E5 - G5 E5 C5 - D5 E5 | A5 - G5 E5 - - . .   | F5 - A5 F5 C6 - A5 F5 | G5 - A5 B5 - - . . |
            B5 - G5 E5 G5 - A5 B5 | C6 - A5 E5 - G5 A5 - | G5 F5 E5 D5 B4 - D5 - | C5 - E5 G5 C6 - . .
            """);
        var bridge = new Section(Flute, drift, "F G Em Am Dm Em F G", """
            A5 - - C6 - - A5 -   | B5 - - G5 - - D5 -   | G5 - - B5 - - G5 -    | A5 - - E5 - - C5 - |
            D5 - F5 - A5 - G5 F5 | E5 - G5 - B5 - A5 G5 | A5 - G5 F5 A5 - C6 - | B5 - - - G5 - F5 -
            """);
        // The form is verse, answer, bridge, then the verse again on the bell. The bridge ends on
        // G, which leads back to C.
        Section[] form = [verse, answer, bridge, verse with { Lead = Bell, Groove = skip }];
        // The shared fill is set last, on copies, so it overrides the default in all four
        // sections.
        return new Song(112, [.. form.Select(section => section with { Fill = Fill })]) { Swing = 0.25f, DrumGain = 0.65f };
    }
}

/*
 * Writes the range's music as data: grooves for the band, sections that set a melody and chords
 * over a groove, and songs that put sections in order. Variants are made using "with", which
 * copies the record, so the groove or section it starts from is unchanged. A section needs as many
 * melody bars as chords, or building the Song throws. Patterns fill one bar whatever their length,
 * so sixteen steps are sixteenth notes and four are beats.
 */
using static FerroWind.Content.Instruments;

namespace FerroWind.Content;

/// <summary>The three pieces of the shooting range, each in its own key and style, and the boss fever's burst.</summary>
static class FightMusic
{
    /// <summary>Arcade rock in A minor.</summary>
    public static Song Arcade()
    {
        var drive = new Groove((GrowlBass, "1 1 8 1 1 1 8 5"), (Brass, "x . . x . . x ."), (Blip, "."),
            Kick: "x.....x.x.......", Snare: "....x.......x...", Hat: "xoxoxoxo");
        // The six-step arpeggio figure does not divide sixteen, so it breaks off after "8" and
        // starts again in the next bar.
        var lift = drive with { Harmony = (Pad, "x"), Arpeggio = (Blip, "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8"), Kick = "xxxx" };

        // A chord without "m" is major, so the closing E contains the G# of the melody and pulls
        // back to A minor.
        var verse = new Section(Chip, drive, "Am Am F G Am Am F E", """
            A4 . A4 C5 E5 - D5 C5 | E5 - - A5 - - E5 . | F5 . F5 E5 C5 - A4 C5 | D5 - - B4 - - G4 . |
            A4 . A4 C5 E5 - D5 C5 | E5 - - A5 - - B5 - | C6 - B5 A5 F5 - A5 -  | G#5 - - - E5 - . .
            """);
        var chorus = new Section(Chip, lift, "F G C Am Dm Am E E", """
            A5 - - G5 - - F5 -   | G5 - - D5 - - G5 -   | G5 - - F5 - - E5 -    | E5 - - C5 - - E5 - |
            F5 - E5 D5 A5 - F5 - | E5 - D5 C5 A5 - E5 - | B4 - E5 - G#5 - A5 - | B5 - - - G#5 E5 D5 B4
            """);
        // The second verse takes the lift's drums and arpeggio but keeps the brass stabs of the
        // drive. The 24 bars last about 41 seconds.
        return new Song(140, verse, verse with { Lead = Brass, Groove = lift with { Harmony = drive.Harmony } }, chorus);
    }

    /// <summary>A western gallop in E minor.</summary>
    public static Song Showdown()
    {
        var gallop = new Groove((RoundBass, "1 . 5 . 1 . 5 5"), (Ukulele, "x - x x x - x x x - x x x - x x"), (Bell, "."),
            Kick: "x...x...", Snare: "..oox.oo..oox.oo", Hat: ".x.x.x.x");
        // Bass, kick and hat still come from the gallop, so editing them there changes this groove
        // too.
        var plains = gallop with { Harmony = (Pad, "x"), Arpeggio = (Twang, "1 5 8 5 3 5 8 5"), Snare = "....x..o....x.oo" };

        var verse = new Section(Twang, gallop, "Em Em D Em C G B B", """
            E4 - - B4 E5 - - - | D5 E5 B4 - G4 - B4 -  | A4 - - F#4 D4 - F#4 A4 | B4 - - - - - . . |
            C5 - - G4 E5 - - - | D5 E5 D5 - B4 - G4 - | F#4 - B4 - D#5 - F#5 - | D#5 - C5 - B4 - . .
            """);
        var whistle = new Section(Flute, plains, "Am Em D G Am Em B B", """
            E5 A5 E5 A5 C6 - - - | B5 - - G5 E5 - - -  | D5 F#5 D5 F#5 A5 - - - | B5 - - A5 G5 - - - |
            E5 A5 E5 A5 C6 - E6 - | B5 - - G5 E5 - G5 - | F#5 - - G5 A5 - G5 -   | F#5 - - - B4 - . .
            """);
        return new Song(126, verse, whistle, verse with { Lead = Brass, Groove = gallop with { Arpeggio = (Bell, "8 . 5 .") } });
    }

    /// <summary>A heroic chase in D major.</summary>
    public static Song Skyward()
    {
        var chase = new Groove((GrowlBass, "1 8 1 8 1 8 5 8"), (Pad, "x"), (Blip, "8 5 3 5 8 5 3 5 8 5 3 5 8 5 3 1"),
            Kick: "xxxx", Snare: ".x.x", Hat: "o.xoo.xoo.xoo.xo");
        var soar = new Groove((GrowlBass, "1 - - 1 - - 5 8"), (Brass, ". x . x . x . x"), (Marimba, "1 3 5 8 1 3 5 8"),
            Kick: "x.....x...x.....", Snare: "....x..o....x...", Hat: "xoxoxoxo");

        var verse = new Section(Brass, chase, "D A Bm G D A G A", """
            D5 - - A4 D5 E5 F#5 - | E5 - - C#5 A4 - . . | D5 - - B4 D5 E5 F#5 - | G5 - F#5 - E5 - D5 - |
            F#5 - - D5 F#5 G5 A5 - | A5 - - E5 C#5 - E5 - | D5 - G5 - B5 - A5 G5 | A5 - - - - - . .
            """);
        // The closing Bb and C lie outside D major and climb in whole tones to the D that opens
        // the next verse.
        var chorus = new Section(Chip, soar, "Bm G D A Bm G Bb C", """
            B5 - F#5 B5 - A5 F#5 - | G5 - D5 G5 - A5 B5 - | A5 - F#5 A5 - F#5 D5 - | E5 - - - . C#5 E5 A5 |
            B5 - F#5 B5 - A5 F#5 - | G5 - D5 G5 - A5 B5 - | Bb5 - - F5 - - D5 F5   | G5 - - E5 - - C5 E5
            """);
        return new Song(152, verse, chorus, verse with { Groove = chase with { Harmony = (Brass, "x . . x . . x .") } });
    }

    /// <summary>Eight seconds that climb bar by bar to one last chord.</summary>
    public static Song Fever()
    {
        var rush = new Groove((GrowlBass, "1 8 1 8 1 8 1 8"), (Brass, "x . . x . . x ."),
            (Blip, "1 3 5 8 1 3 5 8 1 3 5 8 1 3 5 8"), Kick: "xxxx", Snare: ".x.x", Hat: "xoxoxoxoxoxoxoxo");
        // One hit on the first beat and then silence, apart from a short bell run, leaves the last
        // chord in the open.
        var stop = new Groove((GrowlBass, "1 ."), (Brass, "x ."), (Bell, "1 3 5 8 . . . ."), Kick: "x", Snare: "x", Hat: ".");

        // The roots climb C, Eb, F, Ab, Bb towards the C of the final bar. The fill replaces the
        // snare in the Bb bar only.
        var climb = new Section(Chip, rush, "Cm Eb F Ab Bb", """
            C5 C5 G5 C5 Eb5 G5 C6 - | Eb5 Eb5 Bb5 Eb5 G5 Bb5 Eb6 - | F5 F5 C6 F5 A5 C6 F6 - |
            Eb6 - C6 Eb6 - C6 Ab5 - | Bb5 F5 Bb5 D6 Bb5 D6 F6 D6
            """)
        { Fill = "o.o.o.o.ooooxxxx" };
        // A section of one bar is both first and last, so it gets the cymbal and plays Fill in
        // place of the groove's snare. Without "x" here the default roll would sound under the
        // final chord. Six bars at 180 beats a minute make the eight seconds.
        return new Song(180, climb, new Section(Brass, stop, "C", "C6+E6 .") { Fill = "x" });
    }
}

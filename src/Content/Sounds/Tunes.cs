/*
 * Writes the music as text, which Tune turns into notes when a clip is rendered. Each property
 * builds a new Tune on every read, and Of picks the one for a world. The steps in BassLine set the
 * length of a bar; a melody bar, backing line or drum line with another count throws a
 * FormatException at rendering. Give one melody bar per chord, since the loop length is counted
 * from the chords alone, and put exactly one space between chords.
 */
using Level;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>The music: a tune for the hub, one for each world and one for bosses.</summary>
public static class Tunes
{
    /// <summary>
    /// A step lasts 30 / 96 = 0.3125 s, so a bar of eight takes 2.5 s, and two verses and a bridge
    /// of eight bars each loop after 60 s. Line breaks in a melody are trimmed away, but a "|"
    /// after the last bar would add an empty bar and throw.
    /// </summary>
    public static Tune Hub => new("hub", 96, Flute, Bell)
    {
        Verse = new("C G Am Em F C Dm G", """
            E5 - G5 - C6 - B5 G5 | D5 - G5 - B5 - A5 G5 | C5 - E5 - A5 - G5 E5 | G5 - - - E5 - . . |
            F5 - A5 - C6 - A5 F5 | G5 - E5 - C5 - D5 E5 | F5 - E5 - D5 - A4 C5 | D5 - - - - - . .
            """),
        Bridge = new("F G Em Am Dm G C C", """
            A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - - E5 - . . |
            F5 - A5 - D6 - C6 A5 | B5 - G5 - D5 - E5 F5 | E5 - - D5 C5 - G4 - | C5 - - - - - . .
            """),
        BassLine = "1 - - - 5 - - .",
        Backing = (Harp, "1 5 8 10 12 10 8 5"),
        Drums = ". . h . . . h h",
        Room = 0.4f,
    };

    /// <summary>
    /// Letters in one drum token sound together: "kh" is kick and hat at once. In the bass, 8 is
    /// the root an octave up, so an Am bar jumps between A2 and A3 and ends on E3.
    /// </summary>
    public static Tune Boss => new("boss", 152, Brass, Reed)
    {
        Verse = new("Am Am F G Am Am Bb E", """
            A4 . A4 C5 E5 - A4 . | A5 - G5 E5 - C5 D5 E5 | F5 . F5 C5 A4 - C5 F5 | G5 - D5 B4 - G4 B4 D5 |
            E5 . E5 A5 C6 - A5 . | B5 A5 G5 E5 - C5 D5 E5 | F5 - D5 - Bb4 - D5 F5 | E5 - G#5 - B5 - . .
            """),
        Bridge = new("Dm Am Dm Am F G E E", """
            D5 - - F5 - - A5 - | E5 - - C5 - - A4 - | D5 - - F5 - - A5 - | C6 - - B5 - - A5 - |
            A5 - F5 A5 - C6 - A5 | B5 - G5 B5 - D6 - B5 | G#5 - E5 - B4 - E5 - | G#5 - B5 - E5 - . .
            """),
        BassLine = "1 1 8 1 1 8 1 5",
        Backing = (Harp, "c . . c . . c ."),
        Drums = "kh h s k kh h s t",
        Room = 0.2f,
    };

    private static Tune Forest => new("forest", 126, Marimba, Flute)
    {
        Verse = new("G D Em C G D C D", """
            G4 . B4 D5 G5 - D5 B4 | A4 . D5 F#5 A5 - F#5 D5 | G5 F#5 E5 . B4 - E5 G5 | E5 - - D5 C5 - . . |
            B4 . D5 G5 B5 - A5 G5 | A5 - F#5 . D5 - E5 F#5 | G5 - E5 . C5 D5 E5 G5 | F#5 - D5 - A4 - . .
            """),
        Bridge = new("Em C G D Em C Am D", """
            B5 - - G5 E5 - G5 - | C6 - - G5 E5 - G5 - | B5 - A5 G5 D5 - G5 - | A5 - - - . F#5 G5 A5 |
            B5 - - G5 E5 - G5 - | E5 - G5 - C6 - B5 A5 | C6 - A5 - E5 - G5 - | F#5 - E5 - D5 - . .
            """),
        BassLine = "1 - . 1 5 - 1 .",
        Backing = (Harp, ". c . c . c . c"),
        Drums = "k h w h k h w w",
    };

    /// <summary>
    /// Six steps in the bass line make a bar of three beats, so every other line here needs six as
    /// well. A step lasts 0.2 s and a bar 1.2 s.
    /// </summary>
    private static Tune Cemetery => new("cemetery", 150, Bell, Ghost)
    {
        Verse = new("Dm Dm Gm Dm Bb Gm A A", """
            D5 - F5 - A5 - | G#5 - A5 - . . | Bb5 - G5 - D5 - | F5 - - - . . |
            D5 - F5 - Bb5 - | A5 - G5 - D5 - | E5 - F5 E5 C#5 - | A4 - - - . .
            """),
        Bridge = new("Gm Dm A Dm Gm Dm A Dm", """
            G5 - - A5 Bb5 - | A5 - F5 - D5 - | E5 - - F5 G5 - | F5 - D5 - A4 - |
            Bb4 - D5 - G5 - | F5 - - G5 A5 - | G5 - E5 - C#5 - | D5 - - - . .
            """),
        BassLine = "1 - - . . .",
        Backing = (Reed, ". . c . c ."),
        Drums = "k . w . w w",
        Room = 0.5f,
    };

    /// <summary>
    /// Swing delays each odd step by 0.3 of a step: step 1 starts at 1.3 * 30 / 118, about 0.33 s,
    /// instead of 0.25 s.
    /// </summary>
    private static Tune Suburb => new("suburb", 118, Reed, Marimba)
    {
        Verse = new("F Dm Gm C F Dm Bb C", """
            A4 C5 . F5 . A5 G5 F5 | D5 - . F5 . D5 C5 A4 | Bb4 D5 . G5 . Bb5 A5 G5 | E5 - G5 - C5 - . . |
            A5 . A5 G5 F5 . C5 . | D5 F5 A5 - . F5 G5 A5 | Bb5 - F5 - D5 F5 . D5 | C5 - E5 - G5 - . .
            """),
        Bridge = new("Bb Bb F F G G C C", """
            D5 - F5 . G5 F5 . . | Bb5 - G5 . F5 D5 . . | C5 - F5 . G5 G#5 A5 . | F5 - - - . . . . |
            D5 - G5 . A5 G5 . . | B5 - A5 . G5 D5 . . | E5 G5 . C6 . Bb5 G5 E5 | C5 - - - . . . .
            """),
        BassLine = "1 - 3 - 5 - 3 -",
        Backing = (Pan, "c . . c . . c ."),
        Drums = "kh . s h kh . s h",
        Swing = 0.3f,
        Room = 0.2f,
    };

    /// <summary>
    /// A held note stops a little early: "E4 -" sounds for 2 - 0.15 = 1.85 steps, about 0.4 s,
    /// before its release.
    /// </summary>
    private static Tune Lava => new("lava", 138, Brass, Harp)
    {
        Verse = new("Em F Em Dm Em F G F", """
            E4 - . E4 G4 - B4 - | C5 - A4 - F4 - A4 - | B4 - . B4 E5 - B4 G4 | A4 - F4 - D4 - . . |
            E4 - . E4 G4 - B4 - | C5 - F5 - E5 - C5 - | D5 - B4 - G4 - B4 D5 | C5 - A4 - F4 - . .
            """),
        Bridge = new("Am Am Em Em F Dm B B", """
            E5 - - - C5 - A4 - | C5 D5 E5 - A5 - . . | G5 - - - E5 - B4 - | G4 A4 B4 - E5 - . . |
            F5 - - E5 F5 - A5 - | F5 - - E5 D5 - A4 - | B4 - D#5 - F#5 - D#5 - | B4 - - - - - . .
            """),
        BassLine = "1 . 1 1 . 1 5 1",
        Backing = (Marimba, "1 5 1 8 1 5 8 5"),
        Drums = "k . t k . t s t",
    };

    /// <summary>
    /// Over the opening A chord the backing steps become A3 E4 C#5 E4 A4 E4 C#5 E5.
    /// </summary>
    private static Tune Winter => new("winter", 112, Bell, Flute)
    {
        Verse = new("A E F#m D A C#m D E", """
            C#5 - E5 - A5 - - B5 | G#5 - E5 - B4 - . . | A5 - F#5 - C#6 - B5 A5 | F#5 - - - D5 - . . |
            E5 - A5 - C#6 - B5 A5 | G#5 - E5 - C#5 - E5 - | F#5 - A5 - D5 - F#5 - | E5 - - - - - . .
            """),
        Bridge = new("D E C#m F#m Bm E A A", """
            A5 A5 A5 - F#5 - A5 - | B5 B5 B5 - G#5 - B5 - | C#6 - G#5 - E5 - G#5 - | A5 - - - F#5 - . . |
            D6 - B5 - F#5 - B5 - | G#5 - B5 - E5 - D5 - | C#5 - E5 - A5 - G#5 B5 | A5 - - - - - . .
            """),
        BassLine = "1 - . . 5 - . .",
        Backing = (Harp, "1 5 10 5 8 5 10 12"),
        Drums = "kh h hw h h h hw h",
        Room = 0.5f,
    };

    /// <summary>
    /// Holds are counted within one bar, so a bar that opened with "-" would start silent instead
    /// of prolonging the note before it.
    /// </summary>
    private static Tune Aqua => new("aqua", 114, Pan, Flute)
    {
        Verse = new("D E D E Bm A G A", """
            F#5 - . A5 - . F#5 - | G#5 - . B5 - . E5 - | A5 - . F#5 - . D5 E5 | B4 - - E5 - - . . |
            D5 - . F#5 - . B5 - | A5 - . E5 - . C#5 - | B4 - . D5 - . G5 F#5 | E5 - - - - - . .
            """),
        Bridge = new("G A F#m Bm Em A D D", """
            B5 - - G5 - - D5 - | C#6 - - A5 - - E5 - | A5 - F#5 A5 - C#6 - A5 | B5 - - F#5 - - . . |
            G5 - - E5 - - B4 - | E5 - F#5 G5 - A5 - G5 | F#5 - - D5 - - A4 - | D5 - - - - - . .
            """),
        BassLine = "1 - - 5 - - 8 .",
        Backing = (Marimba, ". 5 c . 8 c . 10"),
        Drums = "k h h w k h w h",
        Room = 0.45f,
    };

    /// <summary>
    /// A chord ending in "m" lowers steps 3 and 10 by a semitone: over Cm the backing's "8 5 3" is
    /// C5 G4 Eb4.
    /// </summary>
    private static Tune Nightmare => new("nightmare", 120, Ghost, Bell)
    {
        Verse = new("Cm Ab Fm G Cm Db Fm G", """
            G5 - - - Eb5 - F#5 G5 | Ab5 - - - Eb5 - C5 - | F5 - - Ab5 C6 - Ab5 - | B5 - - - G5 - . . |
            C6 - - - G5 - Eb5 - | F5 - - Ab5 Db6 - Ab5 - | C6 - Ab5 - F5 - Eb5 - | D5 - - - B4 - . .
            """),
        Bridge = new("Abm Cm Abm Cm Db Bbm G G", """
            Eb5 - - - B4 - Eb5 - | G5 - - - - - . . | Ab5 - - - Eb5 - B5 - | G5 - - - Eb5 - . . |
            F5 - Ab5 - Db6 - C6 - | Db6 - Bb5 - F5 - Db5 - | D5 - G5 - B5 - Ab5 - | G5 - - - - - . .
            """),
        BassLine = "1 1 . 1 1 . 1 8",
        Backing = (Harp, "8 5 3 8 5 3 10 5"),
        Drums = "k k . h s . h t",
        Room = 0.55f,
    };

    /// <summary>
    /// Forest has no case of its own, so a world type that is not listed gets its tune rather than
    /// an error.
    /// </summary>
    public static Tune Of(WorldType world) => world switch
    {
        WorldType.Cemetery => Cemetery,
        WorldType.Suburb => Suburb,
        WorldType.Lava => Lava,
        WorldType.Winter => Winter,
        WorldType.Aqua => Aqua,
        WorldType.Nightmare => Nightmare,
        _ => Forest,
    };
}

/*
 * Writes three pieces out as text and turns them into sample arrays. Each compose method makes one
 * Song, adds sections in playing order and ends with Render, which throws unless the sections add
 * up to the declared bars. A local Band function opens a section, which must come before its parts
 * because they index its chords, then lays down bass, a chord part and drums. The caller chains
 * the tune on top.
 */
using static Kestrune.Content.Sounds.Voices;

namespace Kestrune.Content.Sounds;

/// <summary>The three looping pieces.</summary>
public static class Music
{
    public static readonly AudioClip Village = new("Village", ComposeVillage);
    public static readonly AudioClip Fight = new("Fight", ComposeFight);
    public static readonly AudioClip Boss = new("Boss", ComposeBoss);

    /// <summary>"Lamps On": a swung stroll in F major.</summary>
    static float[] ComposeVillage()
    {
        const string Verse = "Fmaj7 Am7 Bbmaj7 C Dm7 Am7 Gm7 C7";
        // The trailing bar line lets Question or Answer be appended, so 4 + 4 bars fill the
        // eight-chord section. Without it two bars would fuse into one of 16 steps, which still
        // passes the length check but plays at double speed.
        const string Tune = "A4 - C5 F5 - - E5 F5 | E5 - C5 - - - . . | D5 - F5 A5 - - G5 F5 | G5 - - - E5 - . . | ";
        const string Question =
            "F5 - A5 F5 - - D5 F5 | E5 - C5 A4 - - . C5 | D5 - Bb4 D5 F5 - E5 D5 | C5 - - - - - . .";
        const string Answer = "A5 - F5 D5 - - F5 A5 | G5 - F5 D5 - - Bb4 D5 | C5 - E5 G5 - - E5 - | F5 - - - - - . .";
        const string Bridge =
            "D5 - - - F5 - A5 - | G5 - - - - - E5 G5 | A5 - G5 E5 - - C5 - | D5 - - - - - . . | "
            + "Bb4 - D5 F5 - - G5 - | A5 - - G5 E5 - C5 - | D5 - F5 - A5 - F5 - | G5 - - - - - . .";
        // Numbers pick chord tones, so one line fits any chord: over Fmaj7 from F2, 0 2 4 2 gives
        // F2 C3 F3 C3, where 4 wraps to the root an octave up.
        const string Walk = "0 - - 2 4 - 2 . | 0 - - 0 2 - 1 .";
        // Figure folds the tones of x into the octave above its floor: Fmaj7 from G3 sounds as A3
        // C4 E4 F4. A plain triad gives three notes, because its octave tone folds onto the root
        // and is dropped.
        const string Comp = "x - - x - - . . | . x - - x - - .";
        const string Brushes = "kh . rh h kh k rh h | kh . rh h h k rh o";

        // A bar lasts 4 * 60 / 96 = 2.5 s, so the loop is 80 s. Swing delays the odd steps of
        // eight-step bars only, by 0.22 * 0.3125 s, about 0.07 s.
        var song = new Song(beatsPerMinute: 96, bars: 32, swing: 0.22f);
        Band(Verse).Melody(Mallet, 0.42f, Tune + Question);
        // A lone x is a one-step bar: the pad is held for 0.9 * 2.5 = 2.25 s, and its 0.45 s
        // release overlaps the next chord.
        Band("Fmaj7 Am7 Bbmaj7 C Dm7 Gm7 C7 F").Melody(Flute, 0.3f, Tune + Answer).Figure(Pad, 0.035f, "A3", "x");
        Band("Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 Csus")
            .Melody(Flute, 0.3f, Bridge)
            .Figure(Pad, 0.045f, "A3", "x")
            .Figure(Mallet, 0.12f, "F4", "0 2 4 2 5 2 4 2");
        // The bell tune has four steps a bar, so it stays straight while the eight-step parts
        // swing.
        Band("Dm7 Bbmaj7 Fmaj7 C Dm7 Bbmaj7 Gm7 C7")
            .Melody(
                Bell,
                0.2f,
                "A5 - F5 . | D5 F5 A5 - | C6 - A5 . | G5 - - . | F5 - D5 . | F5 A5 D6 - | Bb5 - F5 - | E5 - G5 ."
            )
            .Figure(Pluck, 0.11f, "F3", "0 2 4 5 . 4 2 .");
        return song.Render(0.6f);

        Song Band(string chords) =>
            song.Section(chords)
                .Figure(RoundBass, 0.4f, "F2", Walk)
                .Figure(Keys, 0.085f, "G3", Comp)
                .Drums(0.28f, Brushes);
    }

    /// <summary>"Next Floor": a bright chase in A minor, with a breather before it comes round.</summary>
    static float[] ComposeFight()
    {
        const string Tune =
            "A4 - C5 E5 - A5 - G5 | A5 - - F5 - C5 - . | G4 - C5 E5 - G5 - E5 | D5 - - B4 - - . . | A4 - C5 E5 - A5 - B5 | C6 - - A5 - F5 - . | ";
        const string Question = "F5 - E5 D5 - A4 - D5 | E5 - - - G#4 - B4 -";
        const string Answer = "G5 - D5 G5 - B5 - G5 | A5 - - - - - . .";
        const string Chorus =
            "A5 - - G5 - - F5 - | G5 - - D5 - - B4 D5 | E5 - - G5 - - B5 - | A5 - - - E5 - . . | "
            + "F5 - - E5 - - D5 - | D5 - - G5 - - F5 - | E5 - - C5 - - G5 - | G#5 - - - B5 - . .";
        // The fourth bar is a fill of 16 steps, twice as fast as the others. The four bars play
        // twice in a section.
        const string Beat =
            "kh h sh h kh kh sh h | kh h sh kh h kh sh o | kh h sh h kh kh sh h | kh . h . sh . k . kh . s . s s t T";

        var song = new Song(beatsPerMinute: 132, bars: 40);
        Band("Am F C G Am F Dm E").Melody(Pluck, 0.42f, Tune + Question);
        Band("Am F C G Am F G Am").Melody(Lead, 0.16f, Tune + Answer).Figure(Pad, 0.06f, "A3", "x");
        Band("F G Em Am Dm G C E")
            .Melody(Brass, 0.26f, Chorus)
            .Melody(Bell, 0.1f, Chorus)
            .Figure(Pad, 0.07f, "A3", "x");
        // Goes round Band, so the driving bass, the arpeggio and Beat drop out for these eight
        // bars.
        song.Section("Fmaj7 G Am Am7 Fmaj7 G Dm7 Esus")
            .Melody(
                Bell,
                0.24f,
                "E5 - C5 A4 | B4 - D5 - | C5 - E5 A5 | G5 - - . | A5 - E5 C5 | D5 - G5 - | F5 - D5 C5 | B4 - - ."
            )
            .Figure(Pad, 0.08f, "A3", "x")
            .Figure(RoundBass, 0.42f, "E2", "0 - - 0 - - 2 -")
            .Drums(0.4f, "kh h h kh rh h h h");
        Band("Am Am F G Am Am F E").Figure(Mallet, 0.22f, "E4", "4 . 2 4 . 5 4 2 | 4 . 2 1 . 0 1 2");
        return song.Render(0.6f);

        Song Band(string chords) =>
            song.Section(chords)
                .Figure(DrivingBass, 0.36f, "E2", "0 0 4 0 0 4 0 2")
                .Figure(Pluck, 0.1f, "E3", "0 2 4 2 5 2 4 2 0 2 4 2 6 4 5 4")
                .Drums(0.5f, Beat);
    }

    /// <summary>"Out of Order": a galloping threat in D minor.</summary>
    static float[] ComposeBoss()
    {
        const string Tune =
            "D5 - - A4 - - D5 E5 | F5 - E5 D5 - - A4 - | Bb4 - - D5 - - F5 - | E5 - - C#5 - - A4 - | D5 - - F5 - - A5 - | G5 - - Eb5 - - Bb4 - | D5 - G5 - Bb5 - A5 G5 | A5 - - - E5 - C#5 -";
        const string Climb =
            "G5 - - - Bb5 - A5 G5 | F5 - - - D5 - . . | Eb5 - - - G5 - Bb5 - | A5 - - - F5 - . . | "
            + "Bb5 - A5 - F5 - D5 - | E5 - G5 - C6 - Bb5 - | A5 - - - - - E5 - | C#5 - E5 - G5 - A5 -";
        const string Beat =
            "kh h sh kh h kh sh h | kh kh sh h kh kh sh o | kh h sh kh h kh sh h | k . k . s . s s t t t . T T T .";

        var song = new Song(beatsPerMinute: 150, bars: 32);
        Band("Dm Dm Eb Dm Dm Dm Bb A").Figure(Brass, 0.15f, "A3", "x . . x . . x . | . . x . x - - .");
        Band("Dm Dm Bb A Dm Eb Gm A").Melody(Brass, 0.27f, Tune).Melody(Brass, 0.16f, Tune, octaves: -1);
        Band("Gm Dm Eb Dm Bb C A A7").Melody(Lead, 0.17f, Climb).Melody(Brass, 0.18f, Climb, octaves: -1);
        Band("Dm Dm Bb A Dm Eb Gm A")
            .Melody(Bell, 0.25f, Tune)
            .Figure(Pluck, 0.16f, "A3", "4 2 1 0 4 2 1 0 5 4 2 1 5 4 2 1");
        return song.Render(0.65f);

        // At 1.6 s a bar, 16 steps of 0.1 s make the gallop: a 0 followed by "-" is held for 0.19
        // s, the short ones for 0.09 s.
        Song Band(string chords) =>
            song.Section(chords)
                .Figure(DrivingBass, 0.4f, "D2", "0 - 0 0 0 - 0 0 4 - 0 0 0 - 2 0")
                .Figure(Pad, 0.07f, "F3", "x")
                .Drums(0.55f, Beat);
    }
}

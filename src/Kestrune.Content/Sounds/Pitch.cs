namespace Kestrune.Content.Sounds;

/// <summary>Turns the names of notes and chords into semitones, and semitones into hertz.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";
    const int ConcertA = 57;

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / (float)Octave);

    /// <summary>Reads a note such as "C5", "F#4" or "Bb3".</summary>
    public static int Note(string name)
    {
        var (step, octave) = Split(name);
        return step + Octave * int.Parse(octave);
    }

    /// <summary>Reads a chord such as "F", "Am" or "Bbmaj7": its root within an octave, and four tones above that.</summary>
    public static (int Root, int[] Tones) Chord(string name)
    {
        var (root, kind) = Split(name);
        int[] tones = kind switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7, 12],
            _ => throw new FormatException($"Unknown chord {name}"),
        };
        return (root, tones);
    }

    static (int Step, string Suffix) Split(string name)
    {
        var step = Letters.IndexOf(name[0]);
        return name[1..] switch
        {
            _ when step < 0 => throw new FormatException($"Unknown note {name}"),
            ['#', .. var suffix] => (step + 1, suffix),
            ['b', .. var suffix] => (step - 1, suffix),
            var suffix => (step, suffix),
        };
    }
}

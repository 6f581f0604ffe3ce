namespace Kestrune.Content.Sounds;

/// <summary>
/// A looping piece, written in sections of one chord a bar. A line is a row of equal steps with "|" between bars:
/// "-" holds a note and "." rests. A line shorter than its section repeats.
/// </summary>
public sealed class Song(float beatsPerMinute, int bars, float swing = 0)
{
    const int BeatsPerBar = 4;

    static readonly Voice Cymbal = new(Waveform.Noise)
    {
        Decay = 0.05f,
        Bright = 12000,
        Thin = 6000,
    };
    static readonly Voice Rattle = new(Waveform.Noise)
    {
        Decay = 0.14f,
        Bright = 7000,
        Dulls = 0.5f,
        Thin = 700,
    };

    readonly float barSeconds = BeatsPerBar * 60 / beatsPerMinute;
    readonly Synth synth = new(bars * BeatsPerBar * 60 / beatsPerMinute);
    (int Root, int[] Tones)[] chords = [];
    int firstBar;

    /// <summary>Starts the next section, over chords such as "Am F C G".</summary>
    public Song Section(string progression)
    {
        firstBar += chords.Length;
        chords = [.. progression.Split(' ').Select(Pitch.Chord)];
        return this;
    }

    /// <summary>A line of named notes.</summary>
    public Song Melody(Voice voice, float volume, string line, int octaves = 0)
    {
        foreach (var note in Read(line))
            Play(voice, Pitch.Note(note.Name) + octaves * Pitch.Octave, note.At, note.Seconds, volume);
        return this;
    }

    /// <summary>
    /// A line of each bar's chord tones, whose root is the first at or above <paramref name="lowest"/>:
    /// 0 is the root, 1 the third, 2 the fifth, 3 the top, 4 to 7 the same an octave up, and "x" the whole chord.
    /// </summary>
    public Song Figure(Voice voice, float volume, string lowest, string line)
    {
        var floor = Pitch.Note(lowest);
        foreach (var note in Read(line))
        {
            var (root, tones) = chords[note.Bar];
            int[] steps =
                note.Name == "x"
                    ? [.. tones.Select(tone => Above(floor, root + tone)).Distinct()]
                    : [Above(floor, root) + Tone(tones, int.Parse(note.Name))];
            foreach (var step in steps)
                Play(voice, step, note.At, note.Seconds, volume);
        }
        return this;
    }

    /// <summary>A line of drums: k kick, s snare, r rim, t and T toms, h closed and o open cymbal. "kh" strikes two.</summary>
    public Song Drums(float volume, string line)
    {
        foreach (var note in Read(line))
        foreach (var drum in note.Name)
            Strike(drum, note.At, volume);
        return this;
    }

    public float[] Render(float peak) =>
        firstBar + chords.Length == bars
            ? synth.Reverb(0.5f, 1.3f).Render(peak)
            : throw new InvalidOperationException($"The sections fill {firstBar + chords.Length} of {bars} bars");

    static int Above(int floor, int step) => floor + ((step - floor) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;

    static int Tone(int[] tones, int index) => tones[index % tones.Length] + index / tones.Length * Pitch.Octave;

    IEnumerable<(string Name, int Bar, float At, float Seconds)> Read(string line)
    {
        var written = line.Split('|');
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = written[bar % written.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (!int.IsPow2(steps.Length))
                throw new FormatException($"The bar \"{string.Join(' ', steps)}\" does not divide into beats");
            var stepSeconds = barSeconds / steps.Length;
            foreach (var (index, name) in steps.Index().Where(step => step.Item is not ("-" or ".")))
            {
                var length = 1 + steps.Skip(index + 1).TakeWhile(step => step == "-").Count();
                var late = steps.Length == 2 * BeatsPerBar && index % 2 == 1 ? swing : 0;
                var at = (firstBar + bar) * barSeconds + (index + late) * stepSeconds;
                yield return (name, bar, at, (length - late - 0.1f) * stepSeconds);
            }
        }
    }

    void Play(Voice voice, int semitone, float at, float seconds, float volume) =>
        synth.Play(voice, Pitch.Hertz(semitone), Pitch.Hertz(semitone), seconds, volume, at);

    void Strike(char drum, float at, float volume) =>
        _ = drum switch
        {
            'k' => synth
                .Sweep(Waveform.Sine, 105, 38, 0.16f, volume, at)
                .Sweep(Waveform.Sine, 380, 70, 0.02f, 0.4f * volume, at),
            's' => synth
                .Play(Rattle, 1, 1, 0.14f, 0.85f * volume, at)
                .Sweep(Waveform.Triangle, 220, 150, 0.08f, 0.5f * volume, at),
            'r' => synth.Sweep(Waveform.Sine, 880, 760, 0.035f, 0.35f * volume, at),
            't' => synth.Sweep(Waveform.Sine, 210, 120, 0.18f, 0.7f * volume, at),
            'T' => synth.Sweep(Waveform.Sine, 140, 75, 0.25f, 0.8f * volume, at),
            'h' => synth.Play(Cymbal, 1, 1, 0.04f, 0.45f * volume, at),
            'o' => synth.Play(Cymbal with { Decay = 0.25f }, 1, 1, 0.2f, 0.35f * volume, at),
            _ => throw new FormatException($"Unknown drum {drum}"),
        };
}

namespace Kestrune.Content.Sounds;

/// <summary>Mixes notes, sweeps and noise into mono samples. Times are in seconds, pitches in hertz.</summary>
public sealed class Synth
{
    const int SampleRate = AudioClip.SampleRate;

    // After three time constants a decay has fallen by 95 %.
    const float TimeConstants = 3;
    static readonly float[] RoomDelays = [0.0417f, 0.0533f, 0.0671f, 0.0797f, 0.0913f];

    readonly bool loops;
    float[] samples = [];
    uint noise = 0x9E3779B9;

    /// <summary>Starts a sound that is as long as what is played into it.</summary>
    public Synth() { }

    /// <summary>Starts a loop: what rings on past its end is heard at its start.</summary>
    public Synth(float loopSeconds)
    {
        loops = true;
        samples = new float[Count(loopSeconds)];
    }

    /// <summary>A dying tone that slides from one pitch to another.</summary>
    public Synth Sweep(Waveform waveform, float from, float to, float seconds, float volume = 1, float at = 0) =>
        Play(new Voice(waveform) { Decay = seconds, Bright = 6000 }, from, to, seconds, volume, at);

    /// <summary>A dying burst of noise whose brightness slides from one cutoff to another.</summary>
    public Synth Noise(float from, float to, float seconds, float volume = 1, float at = 0, float attack = 0.002f)
    {
        var voice = new Voice(Waveform.Noise)
        {
            Attack = attack,
            Decay = seconds,
            Bright = from,
            Dulls = to / from,
        };
        return Play(voice, 1, 1, seconds, volume, at);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another; with a step of 0 they are a chord.</summary>
    public Synth Notes(Voice voice, string notes, float step, float hold = 0.1f, float volume = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            var hertz = Pitch.Hertz(Pitch.Note(note));
            Play(voice, hertz, hertz, hold, volume, at + index * step);
        }
        return this;
    }

    public Synth Play(Voice voice, float from, float to, float seconds, float volume = 1, float at = 0)
    {
        int start = Count(at),
            held = Count(seconds),
            length = held + Count(voice.Release);
        Reserve(start + length);

        var slide = Math.Pow(to / from, 1.0 / length);
        var fall = MathF.Exp(-TimeConstants / Count(voice.Decay));
        var thin = Smoothing(voice.Thin);
        float open = Smoothing(voice.Bright),
            dull = Smoothing(voice.Bright * voice.Dulls);
        float fresh = 1,
            attack = Count(voice.Attack),
            smooth = 0,
            smoother = 0,
            rumble = 0;
        double phase = 0,
            step = from / SampleRate;
        for (var i = 0; i < length; i++)
        {
            var wobble = voice.Vibrato == 0 ? 0 : MathF.Sin(MathF.Tau * voice.VibratoRate * i / SampleRate);
            phase += step * (1 + voice.Vibrato * wobble);
            var bend = voice.Ring == 0 ? 0 : voice.Ring * fresh * Math.Sin(Math.Tau * voice.RingRatio * phase);
            var raw = Oscillate(voice.Waveform, phase + bend, (float)step);
            if (voice.Detune != 0)
                raw = 0.6f * raw + 0.4f * Oscillate(voice.Waveform, phase * (1 + voice.Detune) + bend, (float)step);

            var cutoff = dull + (open - dull) * fresh;
            smooth += cutoff * (raw - smooth);
            smoother += cutoff * (smooth - smoother);
            rumble += thin * (smoother - rumble);

            var level = voice.Sustain + (1 - voice.Sustain) * fresh;
            if (i < attack)
                level *= i / attack;
            if (i > held)
                level *= (float)(length - i) / (length - held);
            samples[(start + i) % samples.Length] += volume * level * (smoother - rumble);
            fresh *= fall;
            step *= slide;
        }
        return this;
    }

    /// <summary>Puts everything played so far into a soft room.</summary>
    public Synth Reverb(float amount, float seconds = 0.7f)
    {
        Reserve(samples.Length + Count(seconds));
        var dry = (float[])samples.Clone();

        // A loop's room is already ringing with the loop's end when it starts.
        var first = loops ? -Math.Min(Count(seconds), dry.Length) : 0;
        foreach (var delay in RoomDelays)
        {
            var line = new float[Count(delay)];
            var feedback = MathF.Pow(0.002f, delay / seconds);
            float damped = 0;
            for (var i = first; i < dry.Length; i++)
            {
                ref var slot = ref line[(i - first) % line.Length];
                damped += 0.35f * (slot - damped);
                slot = dry[i < 0 ? i + dry.Length : i] + feedback * damped;
                if (i >= 0)
                    samples[i] += amount * damped / RoomDelays.Length;
            }
        }
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Render(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    static int Count(float seconds) => (int)(seconds * SampleRate);

    static float Smoothing(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / SampleRate);

    /// <summary>Rounds off a wave's jump, which would otherwise alias into a harsh whine.</summary>
    static float Corner(float t, float step) =>
        t < step ? -(1 - t / step) * (1 - t / step)
        : t > 1 - step ? (1 + (t - 1) / step) * (1 + (t - 1) / step)
        : 0;

    void Reserve(int length)
    {
        if (!loops && length > samples.Length)
            Array.Resize(ref samples, length);
    }

    float Oscillate(Waveform waveform, double phase, float step)
    {
        var t = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * t),
            Waveform.Triangle => 4 * MathF.Abs(t - 0.5f) - 1,
            Waveform.Square => (t < 0.5f ? 1 : -1) + Corner(t, step) - Corner((t + 0.5f) % 1, step),
            Waveform.Saw => 2 * t - 1 - Corner(t, step),
            _ => NextNoise(),
        };
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}

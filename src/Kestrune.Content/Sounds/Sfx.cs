/*
 * Describes the sound effects as recipes that layer sweeps, noise and notes on a synthesiser. A
 * field passes Clip a peak and a function; when the clip's samples are asked for, that function
 * plays into a fresh Synth and Render scales the loudest sample to the peak. Volumes inside a
 * recipe therefore only balance its layers and may exceed 1. Layers start at 0 unless given a
 * later time, and Reverb comes last because it only affects what has already been played. Renaming
 * a field also renames its clip.
 */
using System.Runtime.CompilerServices;
using static Kestrune.Content.Sounds.Voices;
using static Kestrune.Content.Sounds.Waveform;

namespace Kestrune.Content.Sounds;

/// <summary>The shared sound effects. Their peaks are the mix: what is heard many times a second is kept quiet.</summary>
public static class Sfx
{
    /// <summary>
    /// A Sustain of 1 cancels the decay, so the level holds until the release. The second
    /// oscillator runs 1 % sharp, 3.3 Hz away at 330 Hz, which makes the tone beat.
    /// </summary>
    static readonly Voice Siren = new(Saw)
    {
        Attack = 0.04f,
        Sustain = 1,
        Release = 0.08f,
        Bright = 1800,
        Detune = 0.01f,
    };
    /// <summary>
    /// The level climbs for 0.35 s, most of the notes played with it, while the pitch flutters by 4
    /// % 22 times a second.
    /// </summary>
    static readonly Voice Swell = new(Triangle)
    {
        Attack = 0.35f,
        Sustain = 1,
        Vibrato = 0.04f,
        VibratoRate = 22,
    };
    /// <summary>
    /// Vibrato at 45 Hz is too fast to follow as a wobble and is heard as roughness, thickened by
    /// an oscillator 3 % sharp.
    /// </summary>
    static readonly Voice Buzz = new(Saw)
    {
        Attack = 0.01f,
        Decay = 0.5f,
        Sustain = 0.3f,
        Release = 0.1f,
        Bright = 3000,
        Detune = 0.03f,
        Vibrato = 0.05f,
        VibratoRate = 45,
    };

    // Guns
    public static readonly AudioClip Rifle = Clip(
        0.3f,
        s => s.Sweep(Square, 760, 170, 0.09f, 0.5f).Noise(6000, 900, 0.07f).Sweep(Sine, 190, 70, 0.08f)
    );
    /// <summary>
    /// Pitch slides by equal ratios, not equal steps: halfway from 1500 to 380 Hz it is at about
    /// 755 Hz, their geometric mean. Both ends must therefore be above zero.
    /// </summary>
    public static readonly AudioClip DualPistol = Clip(
        0.26f,
        s => s.Sweep(Triangle, 1500, 380, 0.07f).Noise(8000, 2000, 0.04f, 0.7f)
    );
    /// <summary>
    /// Two short clicks follow once the blast has faded. The last sets the length: 0.37 + 0.025 s
    /// and the default 0.04 s release give 0.435 s.
    /// </summary>
    public static readonly AudioClip Shotgun = Clip(
        0.45f,
        s =>
            s.Noise(6500, 350, 0.26f, 1.6f)
                .Sweep(Sine, 150, 42, 0.2f)
                .Noise(4000, 2500, 0.025f, 0.35f, at: 0.28f)
                .Noise(5000, 3000, 0.025f, 0.4f, at: 0.37f)
    );
    public static readonly AudioClip Vulcan = Clip(
        0.2f,
        s => s.Noise(4500, 1200, 0.04f).Sweep(Saw, 330, 120, 0.045f, 0.7f)
    );
    /// <summary>
    /// Reverb lengthens the clip by its own time: the 0.3 s sweep, its 0.04 s release and 0.9 s of
    /// room make 1.24 s.
    /// </summary>
    public static readonly AudioClip SniperRifle = Clip(
        0.5f,
        s =>
            s.Noise(11000, 700, 0.14f, 1.4f)
                .Sweep(Saw, 2100, 130, 0.2f, 0.5f)
                .Sweep(Sine, 130, 40, 0.3f)
                .Reverb(1, 0.9f)
    );
    /// <summary>
    /// A slow attack turns the noise from a crack into a whoosh. It is passed by name because the
    /// start time stands before it in the parameter list.
    /// </summary>
    public static readonly AudioClip RocketLauncher = Clip(
        0.42f,
        s =>
            s.Sweep(Sine, 170, 48, 0.16f).Noise(3500, 700, 0.5f, 1.5f, attack: 0.06f).Sweep(Saw, 110, 330, 0.35f, 0.15f)
    );
    public static readonly AudioClip Laser = Clip(
        0.2f,
        s => s.Play(Buzz, 640, 520, 0.14f, 0.5f).Sweep(Sine, 1900, 1000, 0.14f)
    );

    // Fighting
    public static readonly AudioClip Hit = Clip(
        0.24f,
        s => s.Sweep(Triangle, 420, 150, 0.06f).Noise(3500, 900, 0.035f, 0.8f)
    );
    public static readonly AudioClip Critical = Clip(
        0.38f,
        s => s.Sweep(Triangle, 520, 130, 0.09f).Noise(8000, 1500, 0.06f).Play(Metal, 1560, 1500, 0.1f, 0.5f)
    );
    public static readonly AudioClip Block = Clip(
        0.26f,
        s => s.Play(Metal, 920, 880, 0.08f).Noise(9000, 4000, 0.02f, 0.6f)
    );
    public static readonly AudioClip EnemyDeath = Clip(
        0.42f,
        s => s.Sweep(Square, 440, 60, 0.2f, 0.4f).Noise(4500, 350, 0.24f, 1.3f).Sweep(Sine, 300, 900, 0.05f, 0.7f)
    );
    /// <summary>
    /// The innermost Blast plays first, so the explosions start at 0, 0.25 and 0.55 s, the last
    /// being the longest. Blast hands back the synth it was given, so the nested calls mix into one
    /// sound.
    /// </summary>
    public static readonly AudioClip BossDeath = Clip(
        0.8f,
        s =>
            Blast(Blast(Blast(s, 0.4f), 0.4f, at: 0.25f), 1.3f, at: 0.55f)
                .Sweep(Saw, 500, 35, 1.4f, 0.3f)
                .Reverb(0.8f, 1.2f)
    );
    public static readonly AudioClip Hurt = Clip(
        0.6f,
        s => s.Sweep(Saw, 360, 95, 0.22f, 0.7f).Sweep(Sine, 140, 50, 0.18f).Noise(3000, 400, 0.12f)
    );
    /// <summary>
    /// Notes start 0.15 s apart but last 0.14 s plus the 0.08 s release of Lead, so neighbours
    /// overlap by 0.07 s.
    /// </summary>
    public static readonly AudioClip HeroDeath = Clip(
        0.6f,
        s => Blast(s, 0.3f).Notes(Lead, "E5 C5 A4 E4", 0.15f, 0.14f, 0.4f, at: 0.1f).Reverb(0.7f)
    );
    public static readonly AudioClip ShieldBreak = Clip(
        0.42f,
        s => s.Noise(11000, 3000, 0.25f).Notes(Metal, "B6 F#6 D6 G5", 0.035f, 0.05f, 0.5f)
    );
    public static readonly AudioClip Explosion = Clip(0.62f, s => Blast(s, 0.6f).Reverb(0.4f));
    public static readonly AudioClip Slam = Clip(
        0.7f,
        s => s.Sweep(Sine, 120, 30, 0.45f, 1.3f).Noise(1600, 90, 0.4f, 2).Play(Metal, 95, 70, 0.15f, 0.4f)
    );
    /// <summary>
    /// The falling sweep starts at 620 Hz, the pitch the first one climbs to, while the first is
    /// still sounding, so the two join without a gap.
    /// </summary>
    public static readonly AudioClip EnemyShot = Clip(
        0.24f,
        s => s.Sweep(Sine, 260, 620, 0.06f).Sweep(Triangle, 620, 200, 0.11f, 0.8f, at: 0.04f)
    );
    public static readonly AudioClip EnemyLaser = Clip(
        0.34f,
        s => s.Play(Buzz, 230, 170, 0.5f).Sweep(Sine, 1500, 300, 0.2f, 0.6f)
    );
    public static readonly AudioClip Lob = Clip(
        0.34f,
        s => s.Sweep(Sine, 130, 340, 0.1f).Noise(1300, 400, 0.08f).Sweep(Sine, 900, 1700, 0.45f, 0.12f, at: 0.06f)
    );
    /// <summary>
    /// The attack of Swell takes 0.35 of the 0.45 s, so the sound grows almost to its end.
    /// </summary>
    public static readonly AudioClip WindUp = Clip(0.2f, s => s.Play(Swell, 240, 820, 0.45f));
    public static readonly AudioClip Charge = Clip(
        0.38f,
        s => s.Play(Buzz, 70, 150, 0.4f, 0.6f).Noise(2200, 500, 0.5f, attack: 0.08f)
    );
    public static readonly AudioClip Swing = Clip(0.28f, s => s.Noise(4200, 700, 0.17f, attack: 0.06f));
    public static readonly AudioClip Splat = Clip(
        0.36f,
        s => s.Sweep(Sine, 520, 110, 0.09f).Noise(2000, 300, 0.14f).Sweep(Sine, 200, 520, 0.07f, 0.6f, at: 0.08f)
    );
    /// <summary>
    /// The noise opens up instead of dulling: 5000 / 900 makes Dulls about 5.6, so the cutoff rises
    /// as the burst decays.
    /// </summary>
    public static readonly AudioClip Spawn = Clip(
        0.24f,
        s => s.Sweep(Triangle, 150, 760, 0.24f).Noise(900, 5000, 0.2f, 0.4f, attack: 0.08f)
    );
    public static readonly AudioClip Beep = Clip(0.22f, s => s.Notes(Lead, "A5", 0, 0.05f));
    /// <summary>
    /// The calls start 0.6 s apart and last 0.5 s with their release, which leaves 0.1 s where only
    /// the room is heard.
    /// </summary>
    public static readonly AudioClip Alarm = Clip(
        0.42f,
        s =>
            s.Play(Siren, 330, 520, 0.42f)
                .Play(Siren, 330, 520, 0.42f, at: 0.6f)
                .Play(Siren, 330, 520, 0.42f, at: 1.2f)
                .Reverb(0.6f)
    );

    // Moving
    public static readonly AudioClip Step = Clip(
        0.08f,
        s => s.Noise(1100, 300, 0.04f).Sweep(Sine, 140, 90, 0.03f, 0.3f)
    );
    /// <summary>
    /// The low thud lands at 0.3 s, just as the noise begins its release.
    /// </summary>
    public static readonly AudioClip Roll = Clip(
        0.28f,
        s => s.Noise(2400, 400, 0.3f, attack: 0.08f).Sweep(Sine, 130, 70, 0.07f, 0.15f, at: 0.3f)
    );
    public static readonly AudioClip Dash = Clip(
        0.32f,
        s => s.Noise(8000, 1200, 0.2f, attack: 0.03f).Sweep(Triangle, 300, 1300, 0.14f, 0.25f)
    );
    public static readonly AudioClip Gate = Clip(
        0.42f,
        s => s.Noise(500, 5000, 0.5f, 0.7f, attack: 0.2f).Notes(Bell, "C5 G5 C6 E6", 0.06f, 0.15f, 0.4f).Reverb(0.9f)
    );
    public static readonly AudioClip Door = Clip(
        0.34f,
        s => s.Noise(2600, 500, 0.45f, attack: 0.1f).Sweep(Sine, 120, 55, 0.12f, 0.5f, at: 0.42f)
    );
    public static readonly AudioClip Elevator = Clip(0.38f, s => s.Notes(Bell, "E6 C6", 0.22f, 0.4f).Reverb(0.7f));

    // Picking up
    public static readonly AudioClip Coin = Clip(0.2f, s => s.Notes(Bell, "G6 C7", 0.045f, 0.03f));
    public static readonly AudioClip Bolt = Clip(0.2f, s => s.Notes(Metal, "D6 A6", 0.04f, 0.03f));
    public static readonly AudioClip Gem = Clip(0.32f, s => s.Notes(Bell, "E6 G#6 B6 E7", 0.04f, 0.06f).Reverb(0.7f));
    public static readonly AudioClip Key = Clip(0.3f, s => s.Notes(Metal, "A6 E6 A6 C#7", 0.05f, 0.04f));
    public static readonly AudioClip Pickup = Clip(0.32f, s => s.Notes(Mallet, "G5 D6", 0.06f));
    public static readonly AudioClip Heal = Clip(0.34f, s => s.Notes(Flute, "C5 E5 G5 C6", 0.07f, 0.12f).Reverb(0.9f));
    /// <summary>
    /// Six notes 0.045 s apart take 0.27 s, so the bells enter exactly where a seventh would. Their
    /// step of 0 makes them a chord. Change the run's step or note count and this start must move
    /// too.
    /// </summary>
    public static readonly AudioClip PowerUp = Clip(
        0.42f,
        s => s.Notes(Pluck, "C4 G4 C5 E5 G5 C6", 0.045f).Notes(Bell, "C6 G6", 0, 0.3f, 0.4f, at: 0.27f).Reverb(0.8f)
    );
    public static readonly AudioClip Equip = Clip(
        0.36f,
        s =>
            s.Noise(5000, 1500, 0.03f).Play(Metal, 330, 300, 0.05f, 0.6f, at: 0.07f).Noise(7000, 2000, 0.04f, at: 0.07f)
    );

    // Screens
    public static readonly AudioClip Button = Clip(
        0.26f,
        s => s.Sweep(Sine, 520, 880, 0.05f).Noise(5000, 2000, 0.008f, 0.3f)
    );
    public static readonly AudioClip Back = Clip(0.24f, s => s.Sweep(Sine, 680, 380, 0.06f));
    public static readonly AudioClip Open = Clip(
        0.22f,
        s => s.Notes(Mallet, "E5 A5", 0.05f, 0.05f).Noise(1200, 4000, 0.1f, 0.3f, attack: 0.04f)
    );
    public static readonly AudioClip Denied = Clip(0.28f, s => s.Notes(Lead, "Eb3 C3", 0.11f, 0.07f));
    public static readonly AudioClip Tick = Clip(0.16f, s => s.Sweep(Triangle, 1400, 1100, 0.018f));
    public static readonly AudioClip Talk = Clip(0.1f, s => s.Sweep(Triangle, 430, 500, 0.035f));
    public static readonly AudioClip Purchase = Clip(
        0.4f,
        s => s.Noise(6000, 2000, 0.04f).Notes(Bell, "C6 E6 C7", 0.06f, 0.2f, 0.7f, at: 0.05f).Reverb(0.5f)
    );
    public static readonly AudioClip BoxOpen = Clip(
        0.5f,
        s =>
            s.Sweep(Sine, 110, 320, 0.12f)
                .Noise(2500, 7000, 0.3f, 0.6f)
                .Notes(Bell, "G5 B5 D6 G6 B6", 0.05f, 0.2f, 0.35f, at: 0.1f)
                .Reverb(1)
    );
    /// <summary>
    /// The chord falls on the next beat of the run: 3 * 0.08 = 0.24 s.
    /// </summary>
    public static readonly AudioClip Reward = Clip(
        0.44f,
        s => s.Notes(Mallet, "C5 E5 G5", 0.08f).Notes(Bell, "C6 E6 G6", 0, 0.4f, 0.5f, at: 0.24f).Reverb(0.9f)
    );
    /// <summary>
    /// Timed like a run of four steps into a chord: 4 * 0.07 = 0.28 s.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip(
        0.48f,
        s => s.Notes(Lead, "G4 C5 E5 G5", 0.07f, 0.06f).Notes(Brass, "E5 G5 C6", 0, 0.4f, 0.6f, at: 0.28f).Reverb(0.9f)
    );
    public static readonly AudioClip LevelClear = Clip(
        0.42f,
        s => s.Notes(Bell, "A5 C6 E6 A6", 0.085f, 0.25f).Notes(Keys, "A3 E4 A4", 0, 0.6f, 0.4f).Reverb(0.9f)
    );
    /// <summary>
    /// Three notes of 0.12 s lead into chords 0.36 s apart. The 0.26 s hold and the 0.12 s release
    /// of Brass overlap the next chord by 0.02 s, which keeps the line joined.
    /// </summary>
    public static readonly AudioClip Victory = Clip(
        0.55f,
        s =>
            s.Notes(Brass, "G4 C5 E5", 0.12f, 0.1f)
                .Notes(Brass, "F4 A4 C5 F5", 0, 0.26f, 0.5f, at: 0.36f)
                .Notes(Brass, "G4 B4 D5 G5", 0, 0.26f, 0.5f, at: 0.72f)
                .Notes(Brass, "C3 E4 G4 E5 C6", 0, 0.9f, 0.5f, at: 1.08f)
                .Reverb(1, 1.2f)
    );
    /// <summary>
    /// The last chord enters after four steps of 0.26 s, at 1.04 s, with its notes spread by 0.02 s
    /// like a strum.
    /// </summary>
    public static readonly AudioClip Defeat = Clip(
        0.45f,
        s =>
            s.Notes(Flute, "E5 D5 C5 B4", 0.26f, 0.22f)
                .Notes(Keys, "A2 E3 C4 A4", 0.02f, 1.1f, 0.6f, at: 1.04f)
                .Reverb(1, 1.2f)
    );
    /// <summary>
    /// The bells start at 0.4 s, when the swell stops being held and begins its release.
    /// </summary>
    public static readonly AudioClip Revive = Clip(
        0.5f,
        s =>
            s.Play(Swell, 200, 1050, 0.4f, 0.5f)
                .Notes(Bell, "C5 G5 C6 E6 G6", 0.03f, 0.5f, 0.5f, at: 0.4f)
                .Reverb(1, 1.2f)
    );
    /// <summary>
    /// The copies made by "with" leave the shared Siren as it is. The first rises to 900 Hz and the
    /// second takes over near there and falls. With no sustain and a decay twice its length, the
    /// second fades to about a fifth before its release.
    /// </summary>
    public static readonly AudioClip Meow = Clip(
        0.3f,
        s =>
            s.Play(Siren with { Bright = 2600, Thin = 700 }, 620, 900, 0.1f)
                .Play(Siren with { Sustain = 0, Decay = 0.6f, Thin = 700 }, 880, 520, 0.3f, at: 0.13f)
    );

    /// <summary>A clip that is synthesised when first heard, and named after the field that holds it.</summary>
    public static AudioClip Clip(float peak, Func<Synth, Synth> play, [CallerMemberName] string name = "") =>
        new(name, () => play(new Synth()).Render(peak));

    /// <summary>
    /// The thump lasts 0.7 of the noise, so 0.6 s of noise gets 0.42 s of thump. Both need the same
    /// start time, or a delayed blast would come apart.
    /// </summary>
    static Synth Blast(Synth synth, float seconds, float at = 0) =>
        synth.Noise(3200, 110, seconds, 2, at).Sweep(Sine, 115, 30, seconds * 0.7f, 1, at);
}

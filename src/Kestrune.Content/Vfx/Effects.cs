/*
 * Builds short particle effects from a small set of layer recipes. Each recipe, such as Glow or
 * Debris, returns a new ParticleSystem; Burst and Fireball combine several, and OneShot wraps a
 * list of them in a Template. The template holds a factory, so the layers are built when it runs
 * and not when the field is set. Every effect made this way also carries a ReleaseWhenSpent that
 * watches its systems and hands the object back to the pool.
 */
using System.Runtime.CompilerServices;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Vfx;

/// <summary>The shared one-shot effects. They are silent, aim along +z, and go back to the pool by themselves.</summary>
public static class Effects
{
    /// <summary>
    /// Explosion clouds fade 70% of the way from the flame's colour to this one.
    /// </summary>
    static readonly Color Smoke = Color.Hex(0x4A4458);
    /// <summary>
    /// White, because debris of several colours shares this one mesh and the particle system brings
    /// the colour.
    /// </summary>
    static readonly Mesh Chip = new MeshBuilder().Box(White, 0, (1, .6, .8)).Taper(.5);
    static readonly Mesh Twinkle = new MeshBuilder().Star(White, 0, .5, .16, .12, 4).Glow();
    /// <summary>
    /// Two bars, 1 long and 0.34 thick, along x and along y, make the plus sign that rises in Heal.
    /// </summary>
    static readonly Mesh Cross = new MeshBuilder()
        .Box(White, 0, (1, .34, .34))
        .Glow()
        .Box(White, 0, (.34, 1, .34))
        .Glow();

    /// <summary>
    /// The jet points along +z, so a flash has to be instantiated with the gun's rotation; PlayAt
    /// gives it none.
    /// </summary>
    public static readonly Template MuzzleFlash = OneShot(() =>
        [Glow(Cyan, 1.5f, 0.09f), Pop(White, 0.7f, 0.07f), Jet(Cyan)]
    );
    public static readonly Template EnemyMuzzleFlash = OneShot(() =>
        [Glow(HazardMagenta, 1.7f, 0.14f), Pop(White, 0.5f, 0.08f), Jet(HazardMagenta)]
    );

    /// <summary>A shot of the player's landing on an enemy or a wall.</summary>
    public static readonly Template Sparks = OneShot(() => [Pop(White, 0.8f, 0.09f), Streaks(Cyan, 5, 12)]);
    public static readonly Template CriticalSparks = OneShot(() =>
        [Pop(White, 0.9f, 0.1f), Halo(Sun, 1.9f, 0.18f), Streaks(Sun, 9, 13)]
    );
    public static readonly Template EnemySparks = OneShot(() =>
        [Halo(HazardMagenta, 1, 0.16f), Streaks(HazardMagenta, 5, 7)]
    );
    public static readonly Template Hurt = OneShot(() =>
        [Glow(Red, 3.2f, 0.2f), Halo(White, 2.2f, 0.2f), Streaks(Red, 10, 11)]
    );

    public static readonly Template DeathBurst = OneShot(() => Burst(Steel));
    /// <summary>
    /// Adds to a fireball of radius 4, whose ring ends 8 across. With 28 particles in the fireball,
    /// 26 pieces and 20 stars, one burst is 74 particles.
    /// </summary>
    public static readonly Template BossDeathBurst = OneShot(() =>
        [.. Fireball(Sun, Amber, 4), Debris(Steel, 26, 0.5f, 12), Stars(Sun, 20, 12)]
    );

    /// <summary>A blast that hurts the player, of radius 2; see <see cref="Blast"/> for other sizes.</summary>
    public static readonly Template Explosion = Blast(2, hostile: true);

    /// <summary>A blast of the player's, of radius 2.</summary>
    public static readonly Template Splash = Blast(2, hostile: false);
    /// <summary>
    /// The ripple ends 6 across, so it reaches 3 from the centre.
    /// </summary>
    public static readonly Template Shockwave = OneShot(() =>
        [Ripple(HazardOrange, 6, 0.35f), DustRing(14, 11, 1.2f), Debris(Iron, 8, 0.3f, 7)]
    );

    public static readonly Template Dust = OneShot(() => [DustRing(6, 3, 0.6f)]);
    public static readonly Template Poof = OneShot(() => [Clouds(White, Ice, 9, 1.1f, 5), Ripple(White, 3, 0.35f)]);
    public static readonly Template Heal = OneShot(() =>
        [Ripple(Green, 3, 0.5f), Glow(Green, 3, 0.3f), Rising(Green.Lighter(0.65f), Cross, 7)]
    );
    public static readonly Template Sparkle = OneShot(() => [Glow(Sun, 1.4f, 0.18f), Stars(Cream, 5, 4)]);
    public static readonly Template PowerUp = OneShot(() =>
        [Ripple(Sun, 4.5f, 0.55f), Glow(Sun, 4, 0.35f), Rising(Sun, Twinkle, 16)]
    );

    /// <summary>An explosion whose ring reaches exactly as far as it hurts.</summary>
    public static Template Blast(float radius, bool hostile) =>
        OneShot(() => hostile ? Fireball(Sun, HazardOrange, radius) : Fireball(White, Cyan, radius));

    /// <summary>A death that scatters pieces in the dead one's own colour.</summary>
    public static Template Shatter(Color color) => OneShot(() => Burst(color));

    /// <summary>Plays an effect at a place.</summary>
    public static GameObject PlayAt(this Template effect, Vector3 position) =>
        ObjectPool.Instantiate(effect, position, Quaternion.Identity);

    /// <summary>An effect of particle systems that play together, named after the member that makes it.</summary>
    public static Template OneShot(Func<ParticleSystem[]> layers, [CallerMemberName] string name = "") =>
        new(
            name,
            () =>
            {
                // The same system objects are added to the effect and given to ReleaseWhenSpent,
                // which releases it once none of them is playing. A layer that never stopped would
                // keep the effect out of the pool.
                var systems = layers();
                // The name is the calling member's: a field such as Sparks gives its own, but
                // Explosion and Splash are both called Blast, since the call stands in that
                // method.
                var effect = new GameObject(name);
                foreach (var system in systems)
                    effect.Add(system);
                return effect.With(new ReleaseWhenSpent(systems));
            }
        );

    /// <summary>
    /// Only the six larger pieces take the given colour; the four smaller ones are slate in every
    /// death.
    /// </summary>
    static ParticleSystem[] Burst(Color pieces) =>
        [
            Clouds(White, Steel, 7, 1, 5),
            Pop(White, 1.9f, 0.12f),
            Ripple(White, 3.4f, 0.3f),
            Streaks(Sun, 8, 12),
            Debris(pieces, 6, 0.34f, 7),
            Debris(Slate, 4, 0.24f, 6),
        ];

    /// <summary>
    /// Sizes and speeds grow with the radius, while counts and lifetimes stay fixed. The ripple's
    /// size is a diameter, hence 2 * radius: for radius 2 the ring ends 4 across. The clouds of the
    /// heart are fewer, smaller and slower than those of the flame, so the bright colour stays near
    /// the middle.
    /// </summary>
    static ParticleSystem[] Fireball(Color heart, Color flame, float radius) =>
        [
            Ripple(flame, 2 * radius, 0.35f),
            Clouds(flame, Color.Lerp(flame, Smoke, 0.7f), 10, 0.8f * radius, 4.5f * radius),
            Clouds(heart, flame, 5, 0.65f * radius, 2.2f * radius),
            Glow(flame, 3 * radius, 0.22f),
            Pop(White, 1.2f * radius, 0.1f),
            Streaks(heart, 10, 8 * radius),
        ];

    static ParticleSystem Glow(Color color, float size, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size,
            EndSize = 0.6f,
            Color = color,
            Additive = true,
        };

    static ParticleSystem Pop(Color color, float size, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size,
            Color = color,
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// The size asked for is the one at the end: EndSize multiplies Size, so a halo of 2.2 starts
    /// at 0.55 and grows fourfold back to 2.2.
    /// </summary>
    static ParticleSystem Halo(Color color, float size, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size / 4,
            EndSize = 4,
            Color = color,
            Shape = QuadShape.Ring,
        };

    /// <summary>
    /// Differs from Halo only in Flat. Setting it here is harmless to other effects, as Halo
    /// returns a new system each time.
    /// </summary>
    static ParticleSystem Ripple(Color color, float size, float life)
    {
        var ring = Halo(color, size, life);
        ring.Flat = true;
        return ring;
    }

    /// <summary>
    /// The one recipe that sets a Direction, which makes it depend on how the effect is turned.
    /// </summary>
    static ParticleSystem Jet(Color color) =>
        new()
        {
            Burst = 3,
            Life = (0.06f, 0.12f),
            Speed = (6, 12),
            Direction = Vector3.Forward,
            Spread = 32,
            Size = 0.16f,
            Stretch = 0.04f,
            Color = color,
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// The speed given is the fastest; particles start between half of it and all of it, so 12
    /// gives 6 to 12.
    /// </summary>
    static ParticleSystem Streaks(Color color, int count, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.15f, 0.32f),
            Speed = (speed / 2, speed),
            Spread = 105,
            Drag = 5,
            Size = (0.14f, 0.24f),
            Stretch = 0.05f,
            Color = color,
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// Negative gravity lifts the puffs while the strong drag stops their outward rush. The size
    /// given is the largest, and the smallest is 60% of it.
    /// </summary>
    static ParticleSystem Clouds(Color from, Color to, int count, float size, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.3f, 0.55f),
            Speed = (speed / 2, speed),
            Spread = 95,
            Drag = 7,
            Gravity = -4,
            Size = (size * 0.6f, size),
            Color = from,
            EndColor = to,
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// MinSpread leaves the middle of the cone empty, so the dust goes outwards in a low ring
    /// instead of filling a dome.
    /// </summary>
    static ParticleSystem DustRing(int count, float speed, float size) =>
        new()
        {
            Burst = count,
            Life = (0.3f, 0.5f),
            Speed = (speed * 0.7f, speed),
            MinSpread = 70,
            Spread = 85,
            Drag = 5,
            Gravity = -2,
            Size = (size * 0.6f, size),
            Color = Cream.WithAlpha(0.6f),
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// Unlike the clouds, pieces have positive gravity and little drag, so they fly in an arc and
    /// come down to Floor, just above the effect's ground level.
    /// </summary>
    static ParticleSystem Debris(Color color, int count, float size, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.6f, 0.95f),
            Speed = (speed * 0.6f, speed),
            Spread = 60,
            Drag = 0.8f,
            Gravity = 20,
            Floor = 0.08f,
            Size = (size * 0.6f, size),
            Spin = (200, 500),
            Color = color,
            Mesh = Chip,
        };

    static ParticleSystem Stars(Color color, int count, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.35f, 0.6f),
            Speed = (speed / 2, speed),
            Spread = 90,
            Drag = 4,
            Size = (0.35f, 0.6f),
            Spin = (90, 240),
            Color = color,
            Mesh = Twinkle,
        };

    /// <summary>
    /// The narrow spread sends particles almost straight along their axis, so Area is what scatters
    /// them, by giving them different starting points.
    /// </summary>
    static ParticleSystem Rising(Color color, Mesh mesh, int count) =>
        new()
        {
            Burst = count,
            Life = (0.6f, 1),
            Speed = (1.5f, 4),
            Spread = 8,
            Area = new(0.8f, 0.3f, 0.8f),
            Size = (0.3f, 0.55f),
            Spin = (20, 80),
            Color = color,
            Mesh = mesh,
        };
}

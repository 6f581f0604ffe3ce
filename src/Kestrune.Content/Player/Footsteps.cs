/*
 * Builds the particle emitters at the hero's feet and hands them, with an empty object for no
 * steps, to a CharacterStepParticleChanger. Each emitter starts hidden. While it is enabled, its
 * Kick listens on the hero's locomotion for the step event that the run clip raises, and emits
 * four particles for each.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player;

/// <summary>What the hero's steps kick up in each chapter: leaves, sand, snow, slime, embers and sparks.</summary>
static class Footsteps
{
    public static GameObject Create()
    {
        // The changer gets this list as it stands, so moving an entry changes the index at which
        // it is found.
        List<GameObject> steps =
        [
            Bits(Moss, gravity: 9),
            Puffs(Cream),
            Puffs(White),
            Bits(Lime, gravity: 14),
            Bits(Steel, gravity: -2),
            Bits(Violet, gravity: -4),
        ];
        var none = new GameObject("No Steps");
        return new GameObject("Steps")
        {
            none,
            new CharacterStepParticleChanger { nonStep = none, chapterSteps = steps },
        }.With([.. steps]);
    }

    static GameObject Puffs(Color color) =>
        Step(
            new()
            {
                Life = (0.3f, 0.5f),
                Speed = (0.6f, 1.4f),
                Spread = 80,
                Gravity = -1,
                Size = (0.3f, 0.5f),
                Color = color.WithAlpha(0.6f),
                Shape = QuadShape.Disc,
            }
        );

    static GameObject Bits(Color color, float gravity) =>
        Step(
            new()
            {
                Life = (0.3f, 0.5f),
                Speed = (1.2f, 2.6f),
                Spread = 50,
                Gravity = gravity,
                Size = (0.12f, 0.22f),
                Spin = 300,
                Color = color,
                Shape = QuadShape.Square,
            }
        );

    static GameObject Step(ParticleSystem particles) =>
        new GameObject("Step") { particles, new Kick(particles) }
            .At(0, 0.1f, 0)
            .Hidden();

    sealed class Kick(ParticleSystem particles) : Component
    {
        /// <summary>
        /// The locomotion is looked up among the parents, so the emitter must already hang under
        /// the hero when it is enabled; without one, this line throws.
        /// </summary>
        protected override void OnEnable() =>
            this.ListenWhileEnabled(
                GetInParent<VentrocoreLocomotion>()!.GameObject,
                HeroClips.StepEvent,
                () => particles.Emit(4)
            );
    }
}

/*
 * Builds pickups that hover amid turning rays, glitter and light, and that grow a little when
 * approached. Afloat puts together the object for any look, colour and caption, and BuildArtifact
 * calls it for the artifact and adds the pickup behaviour. The shared Floating controller finds
 * what it moves by the child names Find and Rays, and answers to the trigger names that the pickup
 * is given.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Relics;

/// <summary>Things precious enough to rise up in a light of their own, under their name.</summary>
public static class Finds
{
    const string Find = "Find";
    const string Rays = "Rays";
    const float Height = 2.3f;

    /// <summary>Far enough to be taken from the side of a box.</summary>
    const float Reach = 1.9f;

    /// <summary>
    /// Modelled in white, so that the tint set in Afloat gives the rays their colour.
    /// </summary>
    static readonly Mesh Starburst = new MeshBuilder().Star(White, 0, 1.7, .75, .02, 10).Glow();

    /// <summary>
    /// Rising is listed first and passes on to afar without a trigger. Near has the scale 1.15 at
    /// both ends of its loop, so the find stays enlarged instead of pulsing.
    /// </summary>
    static readonly AnimatorController Floating = new()
    {
        { "rising", new Clip(0.6f).PopIn(Find).Move(Find, (0, Vector3.Up * -1.4f), (1, Vector3.Zero)) },
        { "afar", Drifting() },
        { "near", Drifting().Scale(Find, (0, 1.15f), (1, 1.15f)) },
        new Transition("rising", "afar"),
        new Transition("afar", "near") { Trigger = "Near" },
        new Transition("near", "afar") { Trigger = "Away" },
    };

    public static readonly Template Artifact = new("Artifact", () => BuildArtifact().GameObject);

    /// <summary>
    /// Returns the component, not its object, because a reward box keeps the pickup itself. The
    /// pickup must join the object before the return, as callers go on to use its GameObject.
    /// </summary>
    public static ArtifactPickup BuildArtifact()
    {
        // The sprite made here is also the look handed to Afloat, so the pickup holds the very
        // renderer that is on show.
        var pickup = new ArtifactPickup
        {
            artifactSpriteRenderer = new(Icon.Named("artifacts"), 1.9f),
            m_OnTriggerEnterParameter = "Near",
            m_OnTriggerExitParameter = "Away",
            m_TriggerEnableDelay = 0,
            m_PickupAudioClipSet = Sfx.Reward,
            m_SpawnedObjectsOnPickUp = [Effects.PowerUp],
        };
        Afloat("Artifact", new() { pickup.artifactSpriteRenderer }, Sun, Caption())
            .With(new Interactable(Interactable.PickUpID), pickup);
        return pickup;
    }

    public static WorldLabel Caption() => new() { Size = 0.62f, Plate = Style.Backdrop.WithAlpha(0.82f) };

    public static GameObject Afloat(string name, GameObject look, Color light, WorldLabel caption) =>
        new GameObject(name)
        {
            new GameObject(Find)
            {
                new GameObject { new GameObject(Rays) { new MeshRenderer(Starburst) { Tint = light.Lighter(0.3f) } } }
                    .At(0, -0.75f, 0.52f)
                    .Turned(55, 0, 0),
                look,
                new GameObject("Label") { caption }.At(0, 2.6f, 0),
                Glitter(light),
            }.At(0, Height, 0),
            Pieces.Light(light.WithAlpha(0.5f), 4.5f),
            Drops.Reach(Reach),
            new Animator(Floating),
        }.OnLayer(LayerManager.IgnoreRaycast);

    /// <summary>
    /// Four bobs in a loop of ten seconds make one every 2.5 seconds.
    /// </summary>
    static Clip Drifting() => new Clip(10, loops: true).Bob(Find, 0.12f, cycles: 4).Spin(Rays, Vector3.Forward);

    static ParticleSystem Glitter(Color light) =>
        new()
        {
            Rate = 14,
            Life = (0.5f, 0.9f),
            Radius = 1.2f,
            Gravity = -2,
            Size = (0.12f, 0.24f),
            Color = light.Lighter(0.6f),
            Shape = QuadShape.Disc,
        };
}

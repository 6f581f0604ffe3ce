/*
 * Adds movement to the hero that depends on its actual velocity, on top of the clips. OnCreate
 * finds the motor, slips a pelvis between hips and legs, and ties events to sounds and effects.
 * LateUpdate then eases the lean and the leg turn toward the velocity as seen from the hero.
 */
namespace Kestrune.Content.Player;

/// <summary>What no clip can know: the hero leans into its run, turns its legs to strafe, and kicks up dust.</summary>
public sealed class BodyLanguage(GameObject lean, GameObject skin) : Component
{
    /// <summary>
    /// In degrees per unit of speed, so the cap of 11 is reached at about 6.5.
    /// </summary>
    const float LeanPerSpeed = 1.7f;
    const float MostLean = 11;
    const float Sharpness = 16;

    /// <summary>
    /// A joint of its own lets the strafe turn both legs without overwriting the rotation of the
    /// hips or of either leg.
    /// </summary>
    readonly GameObject pelvis = new("Pelvis");
    VentrocoreLocomotion motor = null!;
    Vector3 tilt;
    float strafe;

    protected override void OnCreate()
    {
        motor = Require<VentrocoreLocomotion>();
        skin.Child(HeroModel.Hips).Add(pelvis.With(skin.Child(HeroModel.LegLeft), skin.Child(HeroModel.LegRight)));

        this.Listen(GameObject, HeroClips.StepEvent, () => Sfx.Step.PlayAt(Position));
        this.Listen(GameObject, "OnCharacterRollStart", () => Show(Effects.Dust, 0.1f));
        this.Listen(GameObject, "OnAnimatorRollComplete", () => Show(Effects.Dust, 0.1f));
        this.Listen(
            GameObject,
            "OnHealthDamage",
            (float amount, Vector3 _, Vector3 _, GameObject? _, Collider? _) =>
                Show(amount > 0 ? Effects.Hurt : Effects.Sparks, 1)
        );
        this.Listen(GameObject, "OnHealthHeal", (float _) => Show(Effects.Heal, 0.2f));
        this.Listen(GameObject, SpecialMoves.LandingEvent, ShakeGround);
        this.Listen(GameObject, "OnRespawn", () => Show(Effects.PowerUp, 0.2f));
    }

    protected override void LateUpdate()
    {
        var local = Quaternion.Conjugate(Rotation) * motor.Velocity;
        float follow = Mathf.Damp(Sharpness, Time.Delta);
        // Speed along z tips the body about x, and sideways speed tips it about z. The clamp comes
        // before the easing, so tilt never heads for more than MostLean.
        tilt = Vector3.Lerp(tilt, (new Vector3(local.Z, 0, -local.X) * LeanPerSpeed).ClampedTo(MostLean), follow);
        lean.LocalEuler = tilt;

        // Running backwards swings the legs along the same line as running forwards.
        float heading = local.LengthSquared() < 0.1f ? 0 : (local.Z < -0.5f ? -local : local).Yaw;
        strafe = float.Lerp(strafe, heading, follow);
        pelvis.LocalEuler = new(0, strafe, 0);
    }

    void ShakeGround() => motor.TryStartEffect(motor.GetEffect(typeof(CameraShakerEffect)));

    void Show(Template effect, float height) => effect.PlayAt(Position + Vector3.Up * height);
}

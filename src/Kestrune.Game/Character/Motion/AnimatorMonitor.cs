namespace Kestrune.Game.Character.Motion;

/// <summary>Tells a character's animators what it is doing, and raises their clips' events on the character.</summary>
public sealed class AnimatorMonitor : Component
{
    public static readonly AnimatorName Moving = "Moving";
    public static readonly AnimatorName Aiming = "Aiming";
    public static readonly AnimatorName Dead = "Dead";
    public static readonly AnimatorName Hitted = "Hitted";
    public static readonly AnimatorName Fired = "Fired";

    /// <summary>The ground speed in units a second.</summary>
    public static readonly AnimatorName Speed = "Speed";

    /// <summary>The index of the ability that is playing, or 0, and the trigger that is set whenever one starts.</summary>
    public static readonly AnimatorName AbilityIndex = "AbilityIndex";
    public static readonly AnimatorName AbilityIntData = "AbilityIntData";
    public static readonly AnimatorName AbilityFloatData = "AbilityFloatData";
    public static readonly AnimatorName AbilityChange = "AbilityChange";

    const float SlowestWalk = 0.3f;

    Animator[] animators = [];
    VentrocoreLocomotion motor = null!;

    public void FinishTransition()
    {
        foreach (var animator in animators)
            animator.FinishTransition();
    }

    protected override void OnCreate()
    {
        motor = Require<VentrocoreLocomotion>();
        animators = [.. GameObject.GetAll<Animator>()];
        foreach (var animator in animators)
            animator.ClipEvent += name => EventHandler.ExecuteEvent(GameObject, name);

        this.Listen(GameObject, "OnCharacterAbilityActive", OnAbilityActive);
        this.Listen(
            GameObject,
            "OnHealthDamage",
            (float _, Vector3 _, Vector3 _, GameObject? _, Collider? _) => Set(Hitted, 1)
        );
        this.Listen(GameObject, "OnFireShootableWeapon", (Template? _) => Set(Fired, 1));
    }

    protected override void Think()
    {
        float speed = (motor.Velocity + (motor.GetAbility<NavMeshAgentMovement>()?.Velocity ?? Vector3.Zero)).Length();
        Set(Speed, speed);
        Set(Moving, speed > SlowestWalk ? 1 : 0);
        Set(Aiming, motor.GetAbility<Aim>() is { IsActive: true } ? 1 : 0);
        Set(Dead, motor.Alive ? 0 : 1);
    }

    // A flinch or a recoil that no state took in its frame would otherwise play long after its cause.
    protected override void LateUpdate()
    {
        Set(Hitted, 0);
        Set(Fired, 0);
    }

    void OnAbilityActive(Ability ability, bool active)
    {
        if (ability.AbilityIndexParameter == -1)
            return;
        Set(AbilityIndex, active ? ability.AbilityIndexParameter : 0);
        Set(AbilityIntData, active ? ability.AbilityIntData : 0);
        Set(AbilityFloatData, active ? ability.AbilityFloatData : 0);
        Set(AbilityChange, active ? 1 : 0);
    }

    void Set(AnimatorName parameter, float value)
    {
        foreach (var animator in animators)
            animator.SetFloat(parameter, value);
    }
}

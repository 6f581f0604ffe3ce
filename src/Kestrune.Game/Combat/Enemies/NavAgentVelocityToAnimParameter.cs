/*
 * Reads the agent's velocity each frame and writes it to an animator parameter as a share from 0
 * to 1, skipping frames in which the agent is missing, inactive or stopped.
 */
namespace Kestrune.Game.Combat.Enemies;

/// <summary>Feeds an agent's speed, as a share of <see cref="velocityMax"/>, to an animator.</summary>
public sealed class NavAgentVelocityToAnimParameter : Component
{
    public required Animator animator;
    public required float velocityMax;
    public required string applyAnimatorParamName;
    public float deadArea = 0.5f;

    NavAgent? agent;
    int paramHashKey;

    protected override void OnCreate() =>
        (agent, paramHashKey) = (Get<NavAgent>(), Animator.StringToHash(applyAnimatorParamName));

    protected override void Update()
    {
        if (agent is not { IsActiveAndEnabled: true, IsStopped: false })
            return;
        // With velocityMax at 4, a speed of 3 gives 0.75, a speed of 1 gives 0.25 and is sent as
        // 0, and anything above 4 gives 1.
        float share = Mathf.Clamp01(agent.Velocity.Length() / velocityMax);
        animator.SetFloat(paramHashKey, share < deadArea ? 0 : share);
    }
}

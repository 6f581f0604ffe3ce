namespace Kestrune.Game.World.Elevators;

/// <summary>An interactable that follows the animation which its use sets off.</summary>
public abstract class WatchedInteractable : AnimatedInteractable
{
    AnimatorStateInfo prevState;

    protected Animator Animator => m_Animator ??= GameObject.Require<Animator>();

    /// <summary>Runs in every frame between the use and the reset.</summary>
    protected abstract void WhileInUse();

    /// <summary>Whether a state that began after the use has come that far.</summary>
    protected bool HasPlayed(float normalizedTime) =>
        Animator.CurrentState.ShortNameHash != prevState.ShortNameHash
        && Animator.CurrentState.NormalizedTime >= normalizedTime;

    protected sealed override void Update()
    {
        if (m_HasInteracted)
            WhileInUse();
        else
            prevState = Animator.CurrentState;
    }
}

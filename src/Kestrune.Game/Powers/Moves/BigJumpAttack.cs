namespace Kestrune.Game.Powers.Moves;

/// <summary>A leap that belongs to no skill. Its clip ends it, and landing does not.</summary>
public sealed class BigJumpAttack : ExclusiveMove
{
    public override void OnCreate() => Listen("OnAnimatorBigJumpAttackComplete", OnComplete);
}

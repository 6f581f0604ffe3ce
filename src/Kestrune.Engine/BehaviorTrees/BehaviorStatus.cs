namespace Kestrune.Engine.BehaviorTrees;

/// <summary>What a task reports after a tick.</summary>
public enum BehaviorStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}

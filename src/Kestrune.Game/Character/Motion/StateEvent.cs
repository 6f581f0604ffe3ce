namespace Kestrune.Game.Character.Motion;

/// <summary>Raises an event on the character when its animator leaves an observed state, however it is left.</summary>
public sealed class StateEvent : Component
{
    public required string m_StateName;
    public required string m_EventName;

    protected override void OnCreate()
    {
        foreach (var animator in GameObject.GetAll<Animator>())
            animator.StateExited += OnStateExited;
    }

    void OnStateExited(AnimatorStateInfo state)
    {
        if (state.Name == m_StateName)
            EventHandler.ExecuteEvent(GameObject, m_EventName);
    }
}

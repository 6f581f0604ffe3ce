namespace Kestrune.Game.World.Cats;

/// <summary>A village cat, which interrupts its walk to purr at whoever comes close.</summary>
public sealed class CatInteractable : Cat
{
    /// <summary>The least time between two greetings, and how long each lasts.</summary>
    public float m_InteractionIntervalMin = 4;

    float m_LastInteractionTime = float.NegativeInfinity;

    public override void OnTriggerExit(Collider other)
    {
        if (m_DetectLayers.Contains(other.GameObject.Layer))
            m_IsOn = false;
    }

    // A cat that is hidden hears of no exit.
    protected override void OnDisable() => m_IsOn = false;

    protected override void OnInteraction(GameObject visitor)
    {
        if (Time.Now <= m_LastInteractionTime + m_InteractionIntervalMin)
            return;
        m_LastInteractionTime = Time.Now;
        m_PurringBT.SetVariableValue("Target", visitor);
        ShowMeow(Rng.Range(0, 2) == 1 ? ScriptLocalization.Cat.Cat_Conv2 : ScriptLocalization.Cat.Cat_Conv1);
        Routine.After(m_InteractionIntervalMin, () => SetPurring(false)).EndsWith(this);
    }
}

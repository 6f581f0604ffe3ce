namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Stores an attribute's maximum. This is how an attack learns the level's damage.</summary>
public sealed class GetAttributeMaxValue : AttributeTask
{
    public Shared<float> m_StoreResult = new();

    public override void OnReset()
    {
        base.OnReset();
        m_StoreResult = new();
    }

    protected override void Apply(Attribute attribute) => m_StoreResult.Value = attribute.MaxValue;
}

namespace Kestrune.Game.Character.Stats;

/// <summary>Holds the stats of a character, an enemy or a drone.</summary>
public sealed class AttributeManager(params Attribute[] attributes) : Component
{
    public readonly Attribute[] m_Attributes = attributes.Length > 0 ? attributes : [new("Health")];

    // Filled on first use, so that it does not matter which component of an object is created first.
    Dictionary<string, Attribute> m_NameAttributeMap => field ??= m_Attributes.ToDictionary(each => each.m_Name);

    public Attribute? GetAttribute(string? name) =>
        string.IsNullOrEmpty(name) ? null : m_NameAttributeMap.GetValueOrDefault(name);

    public void ResetAllAttributesToInitialValue()
    {
        foreach (var attribute in m_Attributes)
            attribute.ResetValueToInitialValue();
    }

    public void ResetAttributesWithoutHealthAndShield()
    {
        foreach (var attribute in m_Attributes)
            if (attribute.m_Name is not ("Health" or "Shield"))
                attribute.ResetValueToInitialValue();
    }

    protected override void OnCreate()
    {
        foreach (var attribute in m_Attributes)
            attribute.Initialize(GameObject);
    }

    protected override void OnDestroy()
    {
        foreach (var attribute in m_Attributes)
            attribute.CancelAutoUpdate();
    }
}

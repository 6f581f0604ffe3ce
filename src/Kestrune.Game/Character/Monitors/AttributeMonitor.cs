/*
 * Keeps a slider at the Fraction of one named attribute. Attaching a character looks the attribute
 * up and sets the slider at once; from then on OnAttributeUpdateValue drives it.
 */
namespace Kestrune.Game.Character.Monitors;

/// <summary>Shows on a slider how full one attribute of the character is.</summary>
public class AttributeMonitor : CharacterMonitor
{
    public string m_AttributeName = "Health";
    public Slider? m_Slider;

    protected Attribute? m_Attribute;

    protected override void OnCreate()
    {
        m_Slider ??= Get<Slider>();
        // Without the base call no character is attached, so no events are heard for a missing
        // slider.
        if (m_Slider is null)
            Enabled = false;
        else
            base.OnCreate();
    }

    protected override (string, Delegate)[] CharacterEvents() => [("OnAttributeUpdateValue", OnUpdateValue)];

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        var attributes = character?.Get<AttributeManager>();
        m_Attribute = attributes?.GetAttribute(m_AttributeName);
        Enabled = m_Attribute is not null;
        // A manager that lacks the attribute hides the display; a null character, or one with no
        // manager, only disables the monitor.
        if (m_Attribute is not null)
            m_Slider?.Value = m_Attribute.Fraction;
        else if (attributes is not null)
            GameObject.SetActive(false);
    }

    protected virtual void OnUpdateValue(Attribute attribute)
    {
        if (attribute == m_Attribute)
            m_Slider?.Value = attribute.Fraction;
    }

    protected override bool CanShowUI() => m_Attribute is not null;
}

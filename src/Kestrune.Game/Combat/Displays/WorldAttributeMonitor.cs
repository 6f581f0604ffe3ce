/*
 * Binds a display to one named attribute and leaves the drawing to the subclass's Show. Attaching
 * a character looks the attribute up and shows its current value; later changes arrive through the
 * handler that CharacterEvents lists, and OnUpdateValue drops those of other attributes.
 */
namespace Kestrune.Game.Combat.Displays;

/// <summary>A display in the world that follows one attribute of the character that it hangs on.</summary>
public abstract class WorldAttributeMonitor : CharacterMonitor
{
    protected const float EmptyHeight = 0.18f;

    public string m_AttributeName = "Health";

    Attribute? m_Attribute;

    public void OnUpdateValue(Attribute attribute)
    {
        if (attribute == m_Attribute)
            Show(attribute);
    }

    protected abstract void Show(Attribute attribute);

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        if (character is null)
            return;

        var manager = character.Get<AttributeManager>();
        m_Attribute = manager?.GetAttribute(m_AttributeName);
        // Without the attribute the component is disabled, but the whole object is hidden only if
        // the character has a manager that lacks it.
        Enabled = m_Attribute is not null;
        if (m_Attribute is not null)
            Show(m_Attribute);
        else if (manager is not null)
            GameObject.SetActive(false);
    }

    protected override (string Name, Delegate Handler)[] CharacterEvents() =>
        [("OnAttributeUpdateValue", OnUpdateValue)];

    protected override bool CanShowUI() => m_Attribute is not null;
}

/*
 * Binds a display to one character at a time and moves its event handlers along when the character
 * changes. OnCreate picks the first character, and the camera's attach event can replace it later.
 * Subclasses list their events in CharacterEvents and extend OnAttachCharacter.
 */
namespace Kestrune.Game.Character.Monitors;

/// <summary>A display of one character: the one it is given, or else the one that the camera follows.</summary>
public abstract class CharacterMonitor : Component
{
    public GameObject? m_Character;
    public bool m_ShowUI = true;

    protected GameObject? m_CameraGameObject;

    (string Name, Delegate Handler)[] heard = [];

    public void ShowUI(bool show)
    {
        // The wish is stored even when CanShowUI refuses, so that a later ShowUI(m_ShowUI) can
        // apply it once conditions change.
        m_ShowUI = show;
        GameObject.SetActive(show && CanShowUI());
    }

    protected override void OnCreate()
    {
        var character = m_Character;
        if (character is null && CharacterUtility.FindCamera(null) is { } camera)
        {
            (m_CameraGameObject, character) = (camera.GameObject, camera.Character);
            this.Listen(m_CameraGameObject, "OnCameraAttachCharacter", OnAttachCharacter);
        }
        // Cleared so that OnAttachCharacter does not take the preset character for one already
        // attached and return before registering.
        m_Character = null;
        Enabled = false;
        if (character is not null)
            OnAttachCharacter(character);
    }

    protected virtual void OnAttachCharacter(GameObject? character)
    {
        if (character == m_Character)
            return;

        // The pairs are those that were registered. They exist only while a character is attached,
        // so m_Character is not null inside the loop.
        foreach (var (name, handler) in heard)
            EventHandler.UnregisterEvent(m_Character!, name, handler);
        m_Character = character;
        heard = character is null ? [] : [("OnShowUI", ShowUI), .. CharacterEvents()];
        foreach (var (name, handler) in heard)
            EventHandler.RegisterEvent(character!, name, handler);
        Enabled = character is not null;
    }

    /// <summary>The events to hear under whichever character is attached.</summary>
    protected virtual (string Name, Delegate Handler)[] CharacterEvents() => [];

    protected virtual bool CanShowUI() => true;

    protected override void OnDestroy() => OnAttachCharacter(null);
}

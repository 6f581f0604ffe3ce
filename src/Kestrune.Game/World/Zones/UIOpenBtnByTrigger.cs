namespace Kestrune.Game.World.Zones;

/// <summary>
/// Shows its object for exactly as long as pressing its button would use something: while the hero's ability of that
/// button finds a usable thing among those whose volumes it stands in. Reversed, it shows while there is none.
/// </summary>
public sealed class UIOpenBtnByTrigger : Component
{
    public enum InteractableBtnType
    {
        UIEnter,
        SkillPickup,
    }

    /// <summary>What the hub hears as the character comes to and leaves things that it could use.</summary>
    public const string InteractEnterEvent = "OnInteractTriggerEnter";
    public const string InteractExitEvent = "OnInteractTriggerExit";
    public const string PickUpEnterEvent = "OnItemPickUpTriggerEnter";
    public const string PickUpExitEvent = "OnItemPickUpTriggerExit";

    public InteractableBtnType interactType;
    public bool isReverseAction;

    Animator? m_Animator;
    Widget? m_CanvasGroup;
    bool? m_IsShown;

    int InteractableID => interactType == InteractableBtnType.UIEnter ? Interactable.EnterID : Interactable.PickUpID;

    protected override void OnCreate()
    {
        m_Animator = Get<Animator>();
        m_CanvasGroup = GameObject as Widget;
        Show(isReverseAction);
    }

    protected override void LateUpdate() => Show(HasUsable() != isReverseAction);

    bool HasUsable()
    {
        if (CameraController.Instance?.Character?.Get<VentrocoreLocomotion>() is not { } motor)
            return false;
        // Asked every frame, so it walks the list itself rather than take a copy of the abilities.
        foreach (var ability in motor.m_Abilities)
            if (ability is Interact interact && interact.InteractableID == InteractableID && interact.CanBeUsed)
                return true;
        return false;
    }

    void Show(bool isShown)
    {
        if (m_IsShown == isShown)
            return;
        m_IsShown = isShown;
        if (isShown)
            m_Animator?.FinishTransition();
        if (m_CanvasGroup is null)
            GameObject.SetActive(isShown);
        else
            (m_CanvasGroup.Alpha, m_CanvasGroup.IgnoresPointer) = (isShown ? 1 : 0, !isShown);
    }
}

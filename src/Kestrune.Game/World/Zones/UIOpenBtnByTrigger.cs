namespace Kestrune.Game.World.Zones;

/// <summary>Shows its object while the character stands in a zone or at a pickup, or, reversed, while it does not.</summary>
public sealed class UIOpenBtnByTrigger : Component
{
    public enum InteractableBtnType
    {
        UIEnter,
        SkillPickup,
    }

    public const string InteractEnterEvent = "OnInteractTriggerEnter";
    public const string InteractExitEvent = "OnInteractTriggerExit";
    public const string PickUpEnterEvent = "OnItemPickUpTriggerEnter";
    public const string PickUpExitEvent = "OnItemPickUpTriggerExit";

    public InteractableBtnType interactType;
    public bool isReverseAction;

    Animator? m_Animator;
    Widget? m_CanvasGroup;

    protected override void OnCreate()
    {
        m_Animator = Get<Animator>();
        m_CanvasGroup = GameObject as Widget;
        if (interactType == InteractableBtnType.UIEnter)
            Follow(InteractEnterEvent, InteractExitEvent);
        else if (interactType == InteractableBtnType.SkillPickup)
            Follow(PickUpEnterEvent, PickUpExitEvent);
        Show(isReverseAction);
    }

    void Follow(string enterEvent, string exitEvent)
    {
        this.Listen(enterEvent, () => Show(!isReverseAction));
        this.Listen(exitEvent, () => Show(isReverseAction));
    }

    void Show(bool isShown)
    {
        if (isShown)
            m_Animator?.FinishTransition();
        if (m_CanvasGroup is null)
            GameObject.SetActive(isShown);
        else
            (m_CanvasGroup.Alpha, m_CanvasGroup.IgnoresPointer) = (isShown ? 1 : 0, !isShown);
    }
}

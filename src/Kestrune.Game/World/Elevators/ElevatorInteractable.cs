namespace Kestrune.Game.World.Elevators;

/// <summary>The moving part of every elevator: riding it tells the run controller which gate was taken.</summary>
public class ElevatorInteractable : WatchedInteractable, ITriggerListener
{
    public enum ElevatorType
    {
        Normal,
        ArtifactEvent,
        ArenaStartElevatorInMainScene,
        ArenaEndElevator,
    }

    public const string ClosedState = "elevater_closed";

    public float exitAnimationTime = 0.5f;
    public string m_InteractStartEventName = "OnEnterNextGate";
    public string m_InteractCompleteEventName = "AnimatedInteractableComplete";
    public RogueLikeGateType m_RougeLikeGateType = RogueLikeGateType.Roulette;
    public ElevatorType elevatorType;
    public bool IsMainScene;
    public bool IsSubSection;
    public int SubSectionIndex;
    public Dictionary<RogueLikeGateType, GameObject>? elevatorGateTypeImageDic = [];

    bool isInvokeFirstOnTriggerExit;
    GameObject? m_InteractedCharacter;
    bool isLastElevator;

    bool IsArenaEntrance => elevatorType == ElevatorType.ArenaStartElevatorInMainScene;

    bool LacksClone => IsMainScene && !IsArenaEntrance && PersistentGameData.Instance.GetCurrentCloneCount() < 1;

    public override bool CanInteract(GameObject character) => !LacksClone && base.CanInteract(character);

    public override void Interact(GameObject character)
    {
        base.Interact(character);
        if (m_InteractStartEventName != "")
            AnnounceRide(character);
        m_InteractedCharacter = character;
    }

    public override void ResetInteract()
    {
        base.ResetInteract();
        GameObject.Layer = LayerManager.Default;
    }

    public virtual void SetGateType(RogueLikeGateType gateType)
    {
        // The way out of a chapter is taken by a button, so that nobody leaves their loot behind by accident.
        isLastElevator = gateType == RogueLikeGateType.ToNextChapter;
        Get<Interactable>()?.m_ID = isLastElevator ? Interactable.PickUpID : Interactable.AutomaticID;
        m_RougeLikeGateType = gateType;
        ShowGatePicture();
    }

    public void OpenElevator()
    {
        Animator.ResetTrigger("Open");
        Animator.ResetTrigger("Close");
        Animator.FinishTransition();
        Animator.SetTrigger("Open");
        SetActivated(true);
    }

    public void CloseElevator() => Animator.Play(ClosedState);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCharacter(other))
            return;
        if (isLastElevator)
            EventHandler.ExecuteEvent("OnItemPickUpTriggerEnter");
        if (LacksClone)
            PopupHelper.ShowNotEnoughClonePopup();
        if (!m_IsActivated && !IsMainScene)
            EventHandler.ExecuteEvent("OnEnterShutGate", this, other.GameObject);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsCharacter(other))
            return;
        if (isLastElevator)
            EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
        if (elevatorType is ElevatorType.ArtifactEvent or ElevatorType.ArenaEndElevator && !isInvokeFirstOnTriggerExit)
        {
            Animator.SetTrigger("Close");
            EventHandler.ExecuteEvent("OnStartToShowEventMapEnemies");
            isInvokeFirstOnTriggerExit = true;
        }
    }

    protected override void OnEnable() => isInvokeFirstOnTriggerExit = false;

    protected override void WhileInUse()
    {
        if (m_InteractCompleteEventName == "" || !HasPlayed(1))
            return;
        var rider = m_InteractedCharacter?.Get<VentrocoreLocomotion>();
        EventHandler.ExecuteEvent(m_InteractCompleteEventName, Animator, rider, m_RougeLikeGateType);
        ResetInteract();
    }

    static bool IsCharacter(Collider other) => other.GameObject.Layer == LayerManager.Character;

    void AnnounceRide(GameObject character)
    {
        if (IsMainScene && IsArenaEntrance)
            EventHandler.ExecuteEvent("OnEnterArenaElevator");
        else if (IsMainScene)
            EventHandler.ExecuteEvent("OnEnterNextGateChangeChapterData", IsSubSection, SubSectionIndex);

        var rider = character.Get<VentrocoreLocomotion>();
        EventHandler.ExecuteEvent(m_InteractStartEventName, Animator, rider, m_RougeLikeGateType, exitAnimationTime);
    }

    void ShowGatePicture()
    {
        if (elevatorGateTypeImageDic is null)
        {
            Log.Debug("=== elevatorGateTypeImageDic is null");
            return;
        }
        foreach (var (type, picture) in elevatorGateTypeImageDic)
            picture.SetActive(
                type == m_RougeLikeGateType
                    || (type == RogueLikeGateType.MiddleBoss && m_RougeLikeGateType == RogueLikeGateType.SectionBoss)
            );
    }
}

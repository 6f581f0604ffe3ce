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

    /// <summary>How long a rider who was taken in at the rim of the floor takes to step well onto it.</summary>
    const float BoardingSeconds = 0.2f;

    /// <summary>How far inside the floor's rim a rider's body comes to stand, clear of what keeps riders aboard.</summary>
    const float BoardingMargin = 0.05f;

    public float exitAnimationTime = 0.5f;
    public string m_InteractStartEventName = "OnEnterNextGate";
    public string m_InteractCompleteEventName = "AnimatedInteractableComplete";
    public RogueLikeGateType m_RougeLikeGateType = RogueLikeGateType.Roulette;
    public ElevatorType elevatorType;
    public bool IsMainScene;
    public bool IsSubSection;
    public int SubSectionIndex;
    public Dictionary<RogueLikeGateType, GameObject>? elevatorGateTypeImageDic = [];

    /// <summary>
    /// How far its trigger reaches past the floor on every side, so as to meet the ring round a rider's feet. The ring is
    /// round, so a rider by a corner of the trigger is only taken in once the ring itself meets the floor.
    /// </summary>
    public float m_RingBeyondBody;

    bool isInvokeFirstOnTriggerExit;
    GameObject? m_InteractedCharacter;
    bool isLastElevator;

    bool IsArenaEntrance => elevatorType == ElevatorType.ArenaStartElevatorInMainScene;

    bool LacksClone => IsMainScene && !IsArenaEntrance && PersistentGameData.Instance.GetCurrentCloneCount() < 1;

    public override bool CanInteract(GameObject character) =>
        !LacksClone && base.CanInteract(character) && IsRingOnFloor(character);

    bool IsRingOnFloor(GameObject character)
    {
        if (m_RingBeyondBody <= 0 || Get<BoxCollider>() is not { IsTrigger: true } trigger)
            return true;
        var shape = trigger.Shape;
        var local = Vector3.Transform(character.Position - shape.Center, Quaternion.Inverse(shape.Rotation));
        var beyond = new Vector2(
            Math.Max(Math.Abs(local.X) - (shape.Half.X - m_RingBeyondBody), 0),
            Math.Max(Math.Abs(local.Z) - (shape.Half.Z - m_RingBeyondBody), 0)
        );
        float body = character.Get<VentrocoreLocomotion>()?.m_Radius ?? 0;
        return beyond.Length() <= body + m_RingBeyondBody;
    }

    public override void Interact(GameObject character)
    {
        base.Interact(character);
        if (m_InteractStartEventName != "")
            AnnounceRide(character);
        m_InteractedCharacter = character;
        StartRoutine(Board(character));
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

    // A rider taken at the rim of the floor, or before the front of the booth round it, is drawn well onto the floor,
    // clear of the cage that keeps riders aboard, so that it carries him down.
    IEnumerable<Wait> Board(GameObject character)
    {
        if (
            GameObject
                .GetAllInChildren<BoxCollider>()
                .FirstOrDefault(solid => !solid.IsTrigger && solid.GameObject.Layer == LayerManager.MovingPlatform)
            is not { } floor
        )
            yield break;
        float radius = character.Get<VentrocoreLocomotion>()?.m_Radius ?? 0;
        var shape = floor.Shape;
        var inverse = Quaternion.Inverse(shape.Rotation);
        var from = character.Position;
        var local = Vector3.Transform(from - shape.Center, inverse);
        var room =
            new Vector3(shape.Half.X, 0, shape.Half.Z)
            - new Vector3(radius + BoardingMargin, 0, radius + BoardingMargin);
        var inside = Vector3.Clamp(local, -Vector3.Max(room, Vector3.Zero), Vector3.Max(room, Vector3.Zero)) with
        {
            Y = local.Y,
        };
        if (inside == local)
            yield break;
        var to = shape.Center + Vector3.Transform(inside, shape.Rotation);
        for (float since = 0; since < BoardingSeconds; since += Time.Delta)
        {
            character.Position = Vector3.Lerp(from, to, since / BoardingSeconds) with { Y = character.Position.Y };
            yield return Wait.NextFrame;
        }
        character.Position = to with { Y = character.Position.Y };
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

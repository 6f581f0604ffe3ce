namespace Kestrune.Game.Character.Cameras;

/// <summary>Moves the scene's camera after the character, or after whatever else it is anchored on.</summary>
public sealed class CameraController : Component
{
    public TopDown m_ViewType = new();
    public Vector3 m_AnchorOffset;

    /// <summary>The bosses, which pull the view towards themselves.</summary>
    public readonly List<GameObject> m_CameraTargetList = [];
    public AudioListener? cameraAudioListener;

    /// <summary>
    /// The one the anchor talks with: while it is set, the view centres between the two, with half the anchor's offset, so
    /// that they stand above the talk's text at the bottom and what lies ahead of them stays in, and keeps both in.
    /// </summary>
    public GameObject? m_TalkPartner;

    Camera view = null!;
    GameObject? m_Anchor;

    /// <summary>Where the camera stands before any shake.</summary>
    Vector3 restPosition;
    Vector3 velocity;

    public static CameraController? Instance =>
        App.State<Shared>().Controller is { IsDestroyed: false } live ? live : null;

    public GameObject? m_Character { get; private set; }

    /// <summary>Setting it announces the character, even when it is the one already followed.</summary>
    public GameObject? Character
    {
        get => m_Character;
        set
        {
            if (m_Character != value)
                Follow(value);
            EventHandler.ExecuteEvent(GameObject, "OnCameraAttachCharacter", value);
        }
    }

    /// <summary>What the camera follows: the character, unless something else is set.</summary>
    public GameObject? Anchor
    {
        get => m_Anchor.Exists() ? m_Anchor : m_Character;
        set => m_Anchor = value;
    }

    public void SetAudioListener(bool on) => cameraAudioListener?.Enabled = on;

    public void PositionImmediately() => Place(immediate: true);

    protected override void OnCreate()
    {
        App.State<Shared>().Controller = this;
        view = Require<Camera>();
        restPosition = Position;
    }

    protected override void LateUpdate()
    {
        m_ViewType.m_PositionSpring.Advance(Time.RealDelta);
        Place(immediate: false);
    }

    void Follow(GameObject? character)
    {
        if (m_Character is not null)
            EventHandler.UnregisterEvent(m_Character, "OnCharacterImmediateTransformChange", OnCharacterPlaced);
        m_Character = character;
        if (character is not null)
            EventHandler.RegisterEvent(character, "OnCharacterImmediateTransformChange", OnCharacterPlaced);
        PositionImmediately();
    }

    void OnCharacterPlaced(bool snapAnimator) => PositionImmediately();

    void Place(bool immediate)
    {
        if (Anchor is not { } anchor)
            return;

        var partner = m_TalkPartner is { IsDestroyed: false, ActiveInHierarchy: true }
            ? m_TalkPartner.Position
            : (Vector3?)null;
        var centre = partner is { } other
            ? (anchor.Position + other + m_AnchorOffset) / 2
            : anchor.Position + m_AnchorOffset;
        var target = m_ViewType.TargetPosition(centre, m_CameraTargetList, anchor.Position, partner);
        if (immediate || m_ViewType.m_MoveSmoothing <= 0)
            (restPosition, velocity) = (target, Vector3.Zero);
        else
            EaseTowards(target);

        var rotation = Quaternion.LookRotation(-m_ViewType.ViewRay);
        Position = restPosition + rotation * m_ViewType.m_PositionSpring.Value;
        Rotation = rotation;
        view.FieldOfView = m_ViewType.m_CameraFieldOfView;
    }

    // A critically damped spring, solved exactly, so that it neither overshoots nor depends on the frame rate.
    void EaseTowards(Vector3 target)
    {
        float rate = 2 / m_ViewType.m_MoveSmoothing;
        float decay = MathF.Exp(-rate * Time.Delta);
        var gap = restPosition - target;
        var drift = (velocity + gap * rate) * Time.Delta;
        velocity = (velocity - drift * rate) * decay;
        restPosition = target + (gap + drift) * decay;
    }

    sealed class Shared
    {
        public CameraController? Controller { get; set; }
    }
}

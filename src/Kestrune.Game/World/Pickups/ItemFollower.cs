namespace Kestrune.Game.World.Pickups;

/// <summary>Flies a drop to the character while the magnet skill or a cleared level draws it, and collects it on arrival.</summary>
public sealed class ItemFollower : Component
{
    public float followSpeed = 10;
    public float CollectDistanceSqr = 0.5f;
    public float followStartTime = 0.3f;

    ObjectPickup item = null!;
    GameObject? m_Character;
    CharacterSkill? m_SkillComp;
    float startTime;
    bool isFollowing;
    bool isComplete;

    protected override void OnCreate() => item = Require<ObjectPickup>();

    protected override void OnEnable()
    {
        isFollowing = isComplete = false;
        startTime = Time.SinceSceneLoad;
    }

    protected override void FixedUpdate()
    {
        if (FindCharacter() is not { } character)
            return;

        var (collectorPos, curritemPos) = (character.Position, Position);
        var dirVector = collectorPos - curritemPos;
        if (!isComplete && Time.SinceSceneLoad > startTime + followStartTime && m_SkillComp?.ItemFollowOn() == true)
        {
            if (isFollowing)
                Position = curritemPos + dirVector.Normalized * followSpeed * Time.FixedDelta;
            isFollowing = true;
        }

        if (dirVector.LengthSquared() < CollectDistanceSqr)
        {
            isComplete = true;
            item.TriggerEnter(character);
        }
    }

    // A drop can appear before the camera has a character, so it keeps looking.
    GameObject? FindCharacter()
    {
        if (!m_Character.Exists())
        {
            m_Character = CameraController.Instance?.m_Character is { IsDestroyed: false } live ? live : null;
            m_SkillComp = m_Character?.Get<CharacterSkill>();
        }
        return m_Character;
    }
}

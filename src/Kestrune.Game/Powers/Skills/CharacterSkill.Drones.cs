/*
 * Matches the visible drones and guns to the skills held. SetAdditionalDrones rebuilds everything:
 * ShowCopies switches the prepared objects on or off, and those that count as drones are gathered
 * in activeDronesTransformList. That list hands out the follow positions by its length and is what
 * InitDronesPosition arranges, so its order matters. Drone damage is worked out from the last
 * equipped weapon at the time of the rebuild.
 */
namespace Kestrune.Game.Powers.Skills;

// Shows one prepared drone or gun for each copy of its skill.
public sealed partial class CharacterSkill
{
    /// <summary>
    /// Names both the variable in a gun drone's tree and the attribute of the explosion and laser
    /// drones, so the prefabs of all three depend on it.
    /// </summary>
    public const string damageSharedVarName = "Damage";

    /// <summary>The group of the tree with which a gun drone shoots.</summary>
    public const int DroneGunTreeGroup = 21;

    public required GameObject[] m_FolloingDronePositions;

    public required GameObject[] m_SpecialBulletGuns;
    public float m_SpecialHomingBulletSpeed = 5;
    public float m_SpecialBulletDamageMultiplyer = 0.5f;

    public required GameObject[] m_ExplosionDrones;
    public float m_ExplosionDamageMultiplyer = 0.5f;

    public required GameObject[] m_LaserDrones;
    public float m_LaserDamageMultiplyer = 0.5f;

    public required GameObject[] m_BlastSpecialBulletGuns;
    public required GameObject[] m_HomingSpecialBulletGuns;
    public required GameObject[] m_NormalBulletGuns;

    readonly List<GameObject> activeDronesTransformList = [];

    /// <summary>Lays the drones out in a ring, for when the character has been put somewhere else.</summary>
    public void InitDronesPosition()
    {
        for (int index = 0; index < activeDronesTransformList.Count; index++)
        {
            // The ring has a radius of 1. Of four drones, index 0 stands at (1, 0, 0) and index 1,
            // a quarter turn on, at (0, 0, 1).
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / activeDronesTransformList.Count);
            activeDronesTransformList[index].LocalPosition = new(cos, 0, sin);
        }
    }

    void SetAdditionalDrones()
    {
        if (App.IsEditor)
            Log.Debug("**** SetAdditionalDrones");

        // The list must be empty before followers are added, or drones would be listed twice and
        // the follow positions would start too far along.
        activeDronesTransformList.Clear();
        // Followers go first, as they take positions from index 0; the mounted drones added after
        // them use none.
        SetFollowingDrones();
        activeDronesTransformList.AddRange(ShowCopies(m_BlastSpecialBulletGuns, SkillType.SpecialBlastBullet));
        activeDronesTransformList.AddRange(ShowCopies(m_HomingSpecialBulletGuns, SkillType.SpecialHomingBullet));
        // These guns are shown but kept out of the list, so the ring leaves them where they are.
        ShowCopies(m_NormalBulletGuns, SkillType.BulletCount);
        ShowBarrierIfDue();
    }

    void SetFollowingDrones()
    {
        foreach (var drone in ShowCopies(m_SpecialBulletGuns, SkillType.SpecialBullet))
        {
            TreeOf(drone, DroneGunTreeGroup)
                .Set(damageSharedVarName, m_LastEquipedWeapon.damagePerBullet * m_SpecialBulletDamageMultiplyer)
                .Set("Projectile Velocity", m_SpecialHomingBulletSpeed);
            AddFollower(drone);
        }

        AddArmedFollowers(m_ExplosionDrones, SkillType.ExplosionDrone, m_ExplosionDamageMultiplyer);
        AddArmedFollowers(m_LaserDrones, SkillType.LaserDrone, m_LaserDamageMultiplyer);
    }

    /// <summary>
    /// A drone without the attribute is only logged: it keeps the damage it had and still follows.
    /// </summary>
    void AddArmedFollowers(GameObject[] prepared, SkillType skill, float damageMultiplier)
    {
        foreach (var drone in ShowCopies(prepared, skill))
        {
            if (drone.Get<AttributeManager>() is not { } attributes)
                Log.Info("droneAttManager is null");
            else if (attributes.GetAttribute(damageSharedVarName) is not { } damage)
                Log.Info("drone damage AttManager is null");
            else
                damage.SetValueWithoutNotify(m_LastEquipedWeapon.damagePerBullet * damageMultiplier);
            AddFollower(drone);
        }
    }

    void AddFollower(GameObject drone)
    {
        // The number of drones already listed is the index of the next free point: after two gun
        // drones, the first explosion drone gets point 2. When the points run out this is null,
        // and the drone is listed without a target to follow.
        var point = m_FolloingDronePositions.ElementAtOrDefault(activeDronesTransformList.Count);
        TreeOf(drone, group: 0).SetVariableValue("Idle Follow Target", point);
        activeDronesTransformList.Add(drone);

        if (point is null && App.IsEditor)
            Log.Error(
                "You haven't enough follow positions for drones! You must set more follow positions. => m_FolloingDronePositions"
            );
    }

    /// <summary>Answers those that are shown.</summary>
    GameObject[] ShowCopies(GameObject[] prepared, SkillType skill)
    {
        // Three copies with two prepared drones show two. The loop also visits the rest, so a
        // drone whose copy is gone is hidden again.
        int count = Math.Min(SkillCount(skill), prepared.Length);
        for (int index = 0; index < prepared.Length; index++)
            prepared[index].SetActive(index < count);

        var shown = prepared[..count];
        // Newly shown drones take on the level's fog colour; with no level manager the step is
        // skipped.
        foreach (var drone in shown)
            LevelSpawnManager.InstanceOfLastEnabled?.ChangeFogColor(drone, includeInactive: true);
        return shown;
    }
}

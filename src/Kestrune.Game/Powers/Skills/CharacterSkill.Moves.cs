/*
 * Gives the special moves their bullets, blasts and moments of invincibility. OnSpecialAttackStart
 * receives the ability index that SpecialAttack sends, stores it in lastStartedSpecialMove and
 * starts the move's effect. OnSpecialAttackFinished reads that field to choose what follows, so a
 * start has to come before its finish. Volleys go through FireRollBullet and blasts through
 * DoExplodeEffect; both take their damage from a second of the gun's fire and do nothing without a
 * gun.
 */
namespace Kestrune.Game.Powers.Skills;

// What the special moves, the dash, the roll and the counter-attack let loose.
public sealed partial class CharacterSkill
{
    const string UnknownMove = "Not exist animator param";
    const float VolleyDelay = 0.1f;
    const float StormSeconds = 0.8f;
    const int VolleyBulletsPerCopy = 4;
    const int StormBulletsPerCopy = 6;
    const float FirstJumpRadius = 4;

    public float m_RollAttackBulletSpeed = 10;
    public required Template m_RollingAttackBullet;
    public required Template m_DieDieDieBullet;
    public ObjectSpawnInfo? m_DashExplosion;
    public ObjectSpawnInfo? m_JumpExplosion;
    public ObjectSpawnInfo? m_counterAttackExplosion;
    public GameObject? NextRollAttackEffect;

    SpecialRoll lastStartedSpecialMove;

    /// <summary>The ability index of each special move.</summary>
    public enum SpecialRoll
    {
        JumpAttack = 300,
        DieDieDie = 305,
        RollingAttack = 306,
        Dash = 307,
    }

    /// <summary>A second of the gun's fire, without what skills add.</summary>
    static float GetRollDamage(ShootableWeapon weapon) =>
        UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(EntryOf(weapon)).damagePerSec;

    void OnSpecialAttackStart(int animatorParamIndex)
    {
        // The cast accepts any number. An unknown index is stored all the same, so it is logged
        // here and again at the finish.
        switch (lastStartedSpecialMove = (SpecialRoll)animatorParamIndex)
        {
            case SpecialRoll.JumpAttack:
                // The jump only protects the character here; its blast waits for
                // OnSpecialAttackFinished.
                m_Health.SetInvincibleTimer(seconds: 3);
                break;
            case SpecialRoll.DieDieDie:
                Scheduler.Schedule(VolleyDelay, DieDieDieRoll);
                m_Health.SetInvincibleTimer(seconds: 2);
                break;
            case SpecialRoll.RollingAttack:
                Scheduler.Schedule(VolleyDelay, RollingAttackRoll);
                m_Health.SetInvincibleTimer(seconds: 3);
                break;
            case SpecialRoll.Dash:
                OnDashAttackStart();
                m_Health.SetInvincibleTimer(seconds: 0.2f);
                EventHandler.ExecuteEvent("MotionTrailStart");
                break;
            default:
                Log.Error(UnknownMove);
                break;
        }
    }

    void OnSpecialAttackFinished()
    {
        // Switches off every ability that counts as a special move, not just the one that was
        // played.
        foreach (var move in specialAblilities)
            if (SkillUtil.isSpecialMoveSkill(move.skillType))
                move.Enabled = false;

        // The two volley moves have nothing left to do at their end. The field starts at 0, which
        // is no defined move, so a finish without any start is logged as an error.
        if (lastStartedSpecialMove == SpecialRoll.Dash)
        {
            EventHandler.ExecuteEvent("MotionTrailStop");
            OnFinishedRollOrDash();
        }
        else if (lastStartedSpecialMove == SpecialRoll.JumpAttack)
            OnJumpAttackFinished();
        else if (!Enum.IsDefined(lastStartedSpecialMove))
            Log.Error(UnknownMove);
    }

    void OnRollComplete() => OnFinishedRollOrDash();

    void OnFinishedRollOrDash()
    {
        // The critical time grows with the copies, so two last twice as long as one, and it is
        // given to all equipped guns.
        if (SkillCount(SkillType.NextRollShoot) is > 0 and var copies)
            foreach (var gun in EquippedGuns)
                gun.SetCriticalTimer(Balance.NextRollShootDurationPerItem * copies, NextRollAttackEffect);
    }

    void RollingAttackRoll()
    {
        // One copy fires 8 bullets with 1/8 of the damage each, two copies 12 with 2/12 each. If
        // all hit, the volley deals one second of fire per copy.
        int copies = SkillCount(SkillType.RollingAttackRoll);
        int count = VolleyBulletsPerCopy * (copies + 1);
        for (int bullet = 0; bullet < count; bullet++)
            FireRollBullet(m_RollingAttackBullet, Forward + Rng.InsideUnitDisc, (float)copies / count);
    }

    void DieDieDieRoll()
    {
        int copies = SkillCount(SkillType.DieDieDieRoll);
        int count = StormBulletsPerCopy * (copies + 1);
        // The cast to float matters, as 1 / 12 in whole numbers would be 0. The offset is drawn,
        // and the character's position read, when each bullet fires, so the storm moves along with
        // the character.
        Action fire = () => FireRollBullet(m_DieDieDieBullet, Rng.InsideUnitDisc, (float)copies / count);
        // Spreads the bullets evenly over 0.8 seconds: of 12, number 3 comes after 0.2 seconds.
        for (int bullet = 0; bullet < count; bullet++)
            Scheduler.Schedule(bullet * StormSeconds / count, fire);
    }

    /// <summary>
    /// The offset serves as both starting point and direction, so bullets fly outwards from the
    /// character. They are steered to the aim target even without the homing skill, and the gun's
    /// splash is removed.
    /// </summary>
    void FireRollBullet(Template template, Vector3 offset, float damageShare)
    {
        if (Gun is not { } gun)
            return;

        var payload = SkillPayload(gun, GetRollDamage(gun) * damageShare) with
        {
            ImpactForceFrames = 1,
            SplashRadius = 0,
            SplashDamageRatio = 0,
        };
        var bullet = Launch(gun, template, Position + offset + Vector3.Up, offset, m_RollAttackBulletSpeed, payload);
        bullet.SetBounceAndPiecing(SkillBounceMode, HasSkill(SkillType.Piercing));
        Steer(bullet, AimTarget, SkillBulletTurnRate);
    }

    void OnDashAttackStart() =>
        DoExplodeEffect(
            m_DashExplosion,
            Balance.RollSplashDamageMultiplyer,
            Grown(SkillType.AdvancedRoll, Balance.RollSplashRaduisInitial, Balance.RollSplashRaduisPerSkill)
        );

    void OnJumpAttackFinished() =>
        DoExplodeEffect(
            m_JumpExplosion,
            Balance.RollSplashDamageMultiplyer,
            Grown(SkillType.JumpAttack, FirstJumpRadius, Balance.RollSplashRaduisPerSkill)
        );

    /// <summary>
    /// Any reported damage sets off the blast, whatever its amount or source, and the blast is
    /// centred on the character rather than on the hit.
    /// </summary>
    void OnHealthDamage(float amount, Vector3 position, Vector3 force, GameObject? attacker, Collider? hitCollider)
    {
        if (HasSkill(SkillType.CounterAttack))
            DoExplodeEffect(
                m_counterAttackExplosion,
                Balance.CounterAttackDamageMultiplyer,
                Grown(
                    SkillType.CounterAttack,
                    Balance.CounterAttackSplashRaduisInitial,
                    Balance.CounterAttackSplashRaduisPerSkill
                )
            );
    }

    /// <summary>
    /// The first copy gives the starting radius and only further ones add to it: with 4 and a step
    /// of 1, three copies give 6.
    /// </summary>
    float Grown(SkillType skill, float first, float perFurtherCopy) => first + perFurtherCopy * (SkillCount(skill) - 1);

    void DoExplodeEffect(ObjectSpawnInfo? objectSpawnInfo, float damageMultiplyer, float explosionRadius)
    {
        if (Gun is not { } gun)
            return;

        float damage = GetRollDamage(gun) * damageMultiplyer;
        // Without a prepared explosion the gun's own is used, and its splash radius is added to
        // the given one. A prepared explosion uses the given radius alone.
        if (objectSpawnInfo?.m_Object is null)
        {
            gun.ExplodeSplashAtPosition(Position, Vector3.Up, gun.TotalSplashRadius + explosionRadius, damage);
            return;
        }

        var blast = gun.Payload with { Damage = damage, SplashRadius = explosionRadius, SplashDamageRatio = 1 };
        Explosion.Splash(objectSpawnInfo, Position, Vector3.Up, blast, GameObject);
    }
}

/*
 * Turns what the hero does on the proving ground into single numbers, so that a trial can run the
 * same measure before and after a skill is picked up. Most of them place dummies, let the hero's
 * own attack tree fire, and read a list of hits that fills while frames pass; HoldingFire silences
 * the gun where only a move or a drone should count. They share the ground and the skill under
 * trial, and those that place targets clear the ground first, so one measure's dummies do not
 * reach the next.
 */
namespace Kestrune.Playtest.Journeys;

// Each measure sets up its own targets, plays, and answers one number.
public sealed partial class SkillsJourney
{
    /// <summary>
    /// Health far beyond what a measure can shoot away, so a dummy lives through it and any value
    /// below this means that it was hit.
    /// </summary>
    const float Tough = 1_000_000;
    const float EnemyShotSpeed = 10;

    static SkillBalanceConfigure Balance => ConfigureGameData.Instance.skillBalanceConfigure;
    static BoxResultSO BasicGun => ItemTable.Get("scrap-rifle");
    static float DamagePerSecond => BasicGun.damagePerSecond;
    /// <summary>
    /// rateOfFire is the time between shots, so this is the damage of one shot: 20 a second at 0.5
    /// seconds a shot would give 10. It is rounded as the numbers on screen are whole.
    /// </summary>
    static float BaseDamage => MathF.Round(DamagePerSecond * BasicGun.rateOfFire);
    static float BaseHealth => ConfigureGameData.Instance.characterUpgradeConfigure.InitialCharacterHealth;
    /// <summary>
    /// A lazy query: it holds no list, and each count or search walks the launched objects again.
    /// </summary>
    static IEnumerable<Projectile> InFlight => Destructible.Launched.OfType<Projectile>();
    static IEnumerable<string> NumbersShown =>
        Scene.FindAll<DamageHUD>().Select(number => number.playerHeadText.PlainText);

    CharacterSkill Skills => ground.Player.Require<CharacterSkill>();

    /// <summary>A target alone on the ground, and the list into which its hits go.</summary>
    List<float> Target(float z = 10)
    {
        ground.Clear();
        List<float> hits = [];
        // The handler goes on adding for as long as the dummy is hit, so a caller may clear the
        // list and wait for new hits.
        ground.PlaceDummy(0, z, Tough).m_OnDamageEvent += (amount, _, _, _) => hits.Add(amount);
        return hits;
    }

    /// <summary>
    /// Runs play with the gun silent. The tree is stopped first, or it could begin a new shot after
    /// the Use ability was broken off. Bullets already in the air fly on.
    /// </summary>
    void HoldingFire(Action play)
    {
        ground.AttackTree.StopTree();
        ground.Motor.TryStopAbility(ground.Motor.GetAbility<Use>(), force: true);
        play();
        ground.AttackTree.StartTree();
    }

    /// <summary>
    /// A measure runs once without the skill and once with it, and only the second run is worth a
    /// picture.
    /// </summary>
    void PictureWithSkill(string moment)
    {
        if (Skills.HasSkill(underTrial))
            Picture($"{underTrial} {moment}");
    }

    void Wound() => Skills.CharacterHealthAttribute.Value = BaseHealth / 2;

    /// <summary>
    /// Starts 5 to the hero's right and 1 up and flies left at 10, so it arrives after about half a
    /// second.
    /// </summary>
    Projectile ShootAtHero()
    {
        var shot = ObjectPool
            .Instantiate(Hazards.Orb, ground.Player.Position + new Vector3(5, 1, 0), Quaternion.Identity)
            .Require<Projectile>();
        shot.Initialize(Vector3.Left * EnemyShotSpeed, Vector3.Zero, null, new Payload(10, LayerManager.HitByEnemies));
        return shot;
    }

    void BeShot()
    {
        // A hero still invincible from the last shot would not be wounded, and the shot would
        // wrongly count as stopped.
        Until(() => !ground.Health.m_Invincible);
        var shot = ShootAtHero();
        Until(() => !shot.IsInFlight);
    }

    void Collect(IngameItemType drop, int count)
    {
        for (int each = 0; each < count; each++)
            ScriptableObjectsResourceManager.Instance.InstantiateItem(
                ground.Player.Position + Vector3.Forward * 2,
                drop,
                1,
                1
            );
        Seconds(1);
        Pilot.Collect();
    }

    /// <summary>
    /// Serves both runs. Without the skill the slot is empty, and with it the move is still cooling
    /// down, so the button is dead either way; after the wait the key does something only with the
    /// skill.
    /// </summary>
    void UseSlotAfterCoolDown()
    {
        Assert.False(CanClick("Move 1"));
        Seconds(SkillTable.Get(underTrial).cooltime + 0.1f);
        Press(Key.Digit1);
    }

    void UseSlotAfterBolts()
    {
        // The gauge also counts bolts from before the skill was gained.
        if (!Skills.HasSkill(underTrial))
        {
            Press(Key.Digit1);
            return;
        }

        // The gauge fills at three bolts: with two the move must still be refused, and the third
        // makes it ready.
        Collect(IngameItemType.Bolt, 2);
        Assert.False(CanClick("Move 1"));
        Collect(IngameItemType.Bolt, 1);
        Frames(2);
        Click("Move 1");
    }

    // The least of several, because any one may be critical.
    float LeastNumberShown()
    {
        Seconds(1.5f);
        List<float> numbers = [];
        for (int look = 0; look < 3; look++)
        {
            Seconds(0.4f);
            // Numbers that are not plain digits are passed over. Min throws on an empty list, so a
            // gun that never hits fails the step instead of answering 0.
            numbers.AddRange(NumbersShown.Where(text => text.All(char.IsDigit)).Select(float.Parse));
        }
        return numbers.Min();
    }

    float DamageShown()
    {
        Target();
        return LeastNumberShown();
    }

    float DamageShownAtHalfHealth()
    {
        Target();
        Wound();
        return LeastNumberShown();
    }

    float CriticalHits()
    {
        var hits = Target();
        Until(() => hits.Count >= 40, within: 30);
        // A critical hit does twice the damage, so 1.5 times parts the two kinds: with a base of
        // 10, hits are 10 or 20 and the line is at 15.
        return hits.Count(hit => hit > 1.5f * BaseDamage);
    }

    /// <summary>
    /// Each of 16 dummies has a quarter of a million health, which an ordinary hit barely dents.
    /// One that is dead after its first loss of health was felled by the skill.
    /// </summary>
    float HeadShots()
    {
        int felled = 0;
        for (int round = 0; round < 16; round++)
        {
            ground.Clear();
            var weak = ground.PlaceDummy(0, 8, Tough);
            weak.Require<AttributeManager>().GetAttribute("Health")!.Value = Tough / 4;
            Until(() => weak.HealthValue < Tough / 4);
            felled += weak.IsAlive() ? 0 : 1;
        }
        return felled;
    }

    float DamageAfterRoll()
    {
        var hits = Target(z: 13);
        Press(Key.Space);
        Until(() => !ground.Motor.GetAbility<Roll>()!.IsActive);
        // Drops the hits from before and during the roll. The lesser of the next two is taken, so
        // one critical hit cannot pass for the skill.
        hits.Clear();
        Until(() => hits.Count == 2);
        return hits.Min();
    }

    /// <summary>Bullets a second.</summary>
    float BulletsFired()
    {
        const int Bullets = 12;
        var hits = Target(z: 7);
        Until(() => hits.Count > 0);
        // Lets the rest of a volley land, so that timing starts with a new one. The clock then
        // runs from the first hit until more than 12 are in. With volleys of three landing
        // together the count goes 3, 6, 9, 12, 15, which is four intervals for 12 bullets, or
        // three an interval.
        Seconds(0.1f);
        hits.Clear();
        Until(() => hits.Count > 0);
        float start = Time.Now;
        Until(() => hits.Count > Bullets);
        return Bullets / (Time.Now - start);
    }

    float BulletsFiredAfterBolt()
    {
        ground.Clear();
        // The bolt comes first because its boost must be running while the bullets are timed.
        Collect(IngameItemType.Bolt, 1);
        return BulletsFired();
    }

    float BulletSpeed()
    {
        Target();
        Frames(2);
        Until(InFlight.Any);
        return InFlight.First().Velocity.Length();
    }

    float Shove()
    {
        ground.Clear();
        float push = 0;
        ground.PlaceDummy(0, 9, Tough).m_OnDamageEvent += (_, _, force, _) => push = force.Length();
        Until(() => push > 0);
        return push;
    }

    float ReachesFarTarget()
    {
        // Two beyond the gun's range. Sign makes any number of hits 1, so the answer is 0 or 1.
        var hits = Target(z: ProvingGround.Start.Z + BasicGun.fireRange + 2);
        Seconds(1.5f);
        return Math.Sign(hits.Count);
    }

    float TargetsHurt(params (float X, float Z)[] places)
    {
        ground.Clear();
        Health[] targets = [.. places.Select(place => ground.PlaceDummy(place.X, place.Z, Tough))];
        Seconds(1.1f);
        // Waits for a fresh hit on the first target, then four frames more, so that the same
        // bullet can reach or splash the second. The first place must therefore be the one the
        // hero aims at.
        Until(() => Time.SinceSceneLoad - targets[0].LastDamageTime < 0.05f);
        Frames(4);
        return targets.Count(target => target.HealthValue < Tough);
    }

    float HitsSidestepper()
    {
        var hits = Target(z: 14);
        Frames(2);
        Until(InFlight.Any);
        // With the gun silent, no new bullet is aimed at the dummy's new place. Those in the air
        // were aimed at the old one, 4 to the left, and hit only if they turn.
        HoldingFire(() =>
        {
            Scene.Find<EnemyHealth>()!.Position += Vector3.Right * 4;
            Until(() => !InFlight.Any());
        });
        return hits.Count;
    }

    /// <summary>In how many different directions bullets come back from a wall.</summary>
    float ReboundAngles()
    {
        Target(z: 13);
        ground.PlaceWall(0, 10, 6, 1);
        Seconds(0.5f);
        HashSet<int> angles = [];
        for (int frame = 0; frame < 170; frame++)
        {
            Frames();
            // Only bullets flying back and still near the wall count. Their yaw is rounded in
            // steps of 10, so -3 and 4 are one direction and 17 is another.
            foreach (var bullet in InFlight.Where(bullet => bullet.Velocity.Z < 0 && bullet.Position.Z > 8))
                angles.Add((int)MathF.Round((-bullet.Velocity).Yaw / 10));
        }
        return angles.Count;
    }

    /// <summary>
    /// The gun is silent, so the hits come from drones alone, and without one DefaultIfEmpty makes
    /// the answer 0. The weakest is taken to leave out critical hits.
    /// </summary>
    float WeakestDroneHit()
    {
        var hits = Target();
        HoldingFire(() => Seconds(2.4f));
        return hits.DefaultIfEmpty().Min();
    }

    /// <summary>
    /// The gun hits for BaseDamage and the homing bullet for DamagePerSecond, and either may be
    /// critical. Halving a hit of twice the one or of twice the other brings both back to plain, so
    /// the highest answers which kind was there.
    /// </summary>
    float StrongestHit()
    {
        var hits = Target();
        Seconds(0.75f);
        PictureWithSkill("in flight");
        Seconds(1.5f);

        // A critical hit is twice one of the other sort.
        return hits.Max(hit => MathF.Abs(hit - 2 * BaseDamage) < 1 || hit > 1.5f * DamagePerSecond ? hit / 2 : hit);
    }

    /// <summary>How many bullets of that kind leave while the gun fires that often.</summary>
    float Launches(Template kind, int shots)
    {
        Target();
        int fired = 0;
        Action<Template?> count = _ => fired++;
        EventHandler.RegisterEvent(ground.Player, "OnFireShootableWeapon", count);
        int launched = CountLaunches(kind, until: () => fired >= shots);
        EventHandler.UnregisterEvent(ground.Player, "OnFireShootableWeapon", count);
        PictureWithSkill("fires");
        // The last shot may launch its extra bullets a little later, so counting goes on for 0.4
        // seconds with the gun silent.
        HoldingFire(() => launched += CountLaunches(kind, forSeconds: 0.4f));
        return launched;
    }

    int CountLaunches(Template kind, float forSeconds)
    {
        float end = Time.Now + forSeconds;
        return CountLaunches(kind, () => Time.Now >= end);
    }

    int CountLaunches(Template kind, Func<bool> until)
    {
        int count = 0;
        while (!until())
        {
            // The pool can hand a bullet out again in the frame that ends it, which shows as a jump.
            var before = InFlight.ToDictionary(bullet => bullet, bullet => bullet.Position);
            Frames();
            // Counts bullets of this kind that were not there before the frame, or lie 1 or more
            // from where they were. A bullet in steady flight must move less than that in a frame,
            // or it would be counted again.
            count += InFlight.Count(bullet =>
                bullet.GameObject.Template == kind
                && !(before.TryGetValue(bullet, out var place) && Vector3.Distance(place, bullet.Position) < 1)
            );
        }
        return count;
    }

    /// <summary>
    /// Only the move can hurt the target here. It gets a second to land a first hit and six frames
    /// for the rest; without the skill the second runs out and the sum is 0.
    /// </summary>
    float BlastOfMove(Action move, float z)
    {
        var hits = Target(z);
        HoldingFire(() =>
        {
            move();
            float giveUp = Time.Now + 1;
            Until(() => hits.Count > 0 || Time.Now > giveUp);
            Frames(6);
        });
        return hits.Sum();
    }

    float BulletsOfMove(Action move)
    {
        Target(z: 17);
        int count = 0;
        HoldingFire(() =>
        {
            move();
            // Bullets the move sends out at once are in the air before CountLaunches takes its
            // first look, so they are added by hand.
            count = InFlight.Count() + CountLaunches(SkillShots.Comet, forSeconds: 0.3f);
            PictureWithSkill("under way");
            count += CountLaunches(SkillShots.Comet, forSeconds: 0.8f);
        });
        return count;
    }

    /// <summary>
    /// What one drop gives back to a hero at half health. The wound leaves room, since a full gauge
    /// could not show a gain.
    /// </summary>
    float HealthFrom(IngameItemType drop)
    {
        ground.Clear();
        Wound();
        Collect(drop, 1);
        return ground.Health.HealthValue - BaseHealth / 2;
    }

    float HealthFromOneHit()
    {
        var hits = Target();
        Wound();
        // Read at the first hit, so the gain is that of a single one.
        Until(() => hits.Count == 1);
        return ground.Health.HealthValue - BaseHealth / 2;
    }

    /// <summary>
    /// Counts the shots that cost health, not how much they cost. BeShot waits out the
    /// invincibility left by the one before.
    /// </summary>
    float WoundsFromShots(int count)
    {
        ground.Clear();
        int wounds = 0;
        for (int shot = 0; shot < count; shot++)
        {
            float before = ground.Health.HealthValue;
            BeShot();
            wounds += ground.Health.HealthValue < before ? 1 : 0;
            Frames(5);
            if (shot == 0)
                PictureWithSkill("cracks");
        }
        return wounds;
    }

    float EnemyBulletSpeed() => ShootAtHero().Velocity.Length();

    float RunningSpeed()
    {
        ground.Clear();
        Hold(Key.W);
        Seconds(0.5f);
        Hold(Key.W, down: false);
        // Read straight after the key is let go, while the hero still has his running speed.
        return ground.Motor.Velocity.Length();
    }

    float CoinsThatCome()
    {
        ground.Clear();
        int before = RunningGameData.Instance.ingameCoin;
        ScriptableObjectsResourceManager.Instance.InstantiateItem(new(0, 0, 14), IngameItemType.Coin, 3, 1);
        // The hero stands still, so coins counted now came by themselves. The others are gathered
        // only afterwards, so that they do not lie there for the next measure.
        Seconds(4);
        int come = RunningGameData.Instance.ingameCoin - before;
        Pilot.Collect();
        return come;
    }
}

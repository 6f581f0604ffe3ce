/*
 * Keeps one hero in a proving ground and brings enemies, traps and walls to it. Each step begins
 * with Reset, which empties the ground, stops the hero's attacks and refills its health, and then
 * places what it is to watch. Warnings and hits are observed while the hero holds its fire; Beat
 * then starts the attack tree and lets the pilot fight to the end. HealthLost, read from the
 * shared ground, tells whether anything has hurt the hero.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Meets every enemy, trap and boss: each warns, hurts a hero who stands still, and can be beaten.</summary>
/// <remarks>The later chapters' last bosses have <see cref="GuardiansJourney"/>.</remarks>
public sealed class BestiaryJourney : Journey
{
    const int Look = 1;

    // The hero has no gear and no skills, so it gets the health to sit through a boss's whole repertoire.
    const float HeroHealth = 3000;

    /// <summary>
    /// Set by the first line of Play, before any step runs; HealthLost and the helpers all depend
    /// on it.
    /// </summary>
    ProvingGround ground = null!;

    /// <summary>
    /// Measured against the current maximum, so it doesn't reliably show a cut in the maximum
    /// itself. The pool's step therefore compares MaxHealthValue with HeroHealth.
    /// </summary>
    float HealthLost => ground.Health.MaxHealthValue - ground.Health.HealthValue;

    protected override void Play()
    {
        ground = EnterProvingGround(Look);
        ProvingGround.UseFirstLevelStrength();
        // Raises only the maximum; the Reset at the start of each step brings the value up to it.
        HeroAttribute("Health").MaxValue = HeroHealth;

        foreach (var kind in EnemyKinds.All.Except(ChapterKinds.Guardians).Except(EnemyKinds.Echoes))
            Step(
                kind.IsBoss
                    ? $"{kind.Name} warns, hurts, shows each staged phase and dies"
                    : $"{kind.Name} warns, hurts and dies",
                () => Meet(kind)
            );

        Step("a pylon's beam burns", () => MeetTrap("Pylon", 4, () => HealthLost > 0));
        Step("a mine goes off under a hero who lingers", () => MeetTrap("Mine", 1.2f, () => HealthLost > 0));
        Step(
            "a pool cuts maximum health",
            () => MeetTrap("Pool", 0.8f, () => ground.Health.MaxHealthValue < HeroHealth)
        );
        Step("a mixed band is beaten among walls", MeetBand);
        Step("no charge or leap gets through a wall", PenChargers);
        Step("the screen flashes at a hit and warns of low health", WatchOverlay);
    }

    void Meet(EnemyKind kind)
    {
        Reset();
        var enemy = Place(kind, 1.5f, 12);
        var animator = enemy.Require<Animator>();
        // Halfway through the windup the hero must still be unhurt, which proves that the warning
        // comes before the harm.
        Until(() => animator.CurrentState is { Name: "windup", NormalizedTime: > 0.5f });
        Assert.Equal(0, HealthLost);
        Picture($"{kind.Name} warns");

        Until(() => HealthLost > 0, within: 30);
        Picture($"{kind.Name} hurts");

        if (kind.IsBoss)
            WatchRepertoire(kind, enemy);
        Beat(kind.Name);
        Assert.False(enemy.IsAlive());
    }

    // Beating a boss down to each phase would take minutes, so its health is set to the phase's threshold.
    void WatchRepertoire(EnemyKind kind, EnemyHealth boss)
    {
        float full = boss.MaxHealthValue;
        foreach (float share in new[] { 0.99f, 0.6f, 0.3f })
        {
            // Waits until the boss can be hurt, as damage dealt too early might not count and
            // would leave it short of the phase.
            Until(() => !boss.m_Invincible);
            // Deals just what lies above the threshold: with a maximum of 1000 and 990 left, the
            // 0.6 share takes 390 and leaves 600.
            boss.Damage(boss.HealthValue - full * share);
            for (int glance = 1; glance <= 2; glance++)
            {
                Pilot.Evade(3.4f);
                Picture($"{kind.Name} at {share * 100:0} percent, {glance}");
            }
        }
    }

    void MeetTrap(string name, float distance, Func<bool> hasHurt)
    {
        Reset();
        ground.Place(Roster.TrapEntry(name, Look).prefab, distance, ProvingGround.Start.Z);
        // The trap must do no harm in its first 0.6 seconds, and only then is it given up to 20
        // seconds to hurt.
        Seconds(0.6f);
        Assert.Equal(0, HealthLost);
        Picture($"{name} threatens");
        Until(hasHurt, within: 20);
    }

    void MeetBand()
    {
        Reset();
        ground.PlaceWall(-3.5f, 9, 3, 1.2f);
        ground.PlaceWall(3.5f, 9, 3, 1.2f);
        var kinds = EnemyKinds.All.Where(kind => !kind.IsBoss).ToList();
        // Sets the band out in rows of four: index % 4 gives x of -5.1, -1.7, 1.7 and 5.1, and the
        // integer division index / 4 puts each further row 2.2 deeper. Index 5 stands at x -1.7, z
        // 14.2.
        for (int index = 0; index < kinds.Count; index++)
            Place(kinds[index], index % 4 * 3.4f - 5.1f, 12 + index / 4 * 2.2f);
        Seconds(0.3f);
        var droppers = Scene.FindAll<EnemySkillDropper>();
        droppers[0].SetSkillDropTimer(ScriptableObjectsResourceManager.Instance.skillPrefabSOArray[0], 2);
        Seconds(0.5f);
        Picture("the band lines up");

        // Attacks begin here, ahead of Beat, so these four seconds are not in the time that Beat
        // reports.
        ground.AttackTree.StartTree();
        Pilot.Evade(4);
        Picture("the band attacks");
        Beat("The band");
    }

    void PenChargers()
    {
        Reset();
        // The hero has to last through 120 seconds among seven attackers.
        ground.Health.m_Invincible = true;
        var block = ground.PlaceWall(0, 9, 5, 1.2f).Require<Collider>();
        EnemyKind[] kinds =
        [
            EnemyKinds.Ram,
            EnemyKinds.Saw,
            EnemyKinds.Saw,
            EnemyKinds.Pouncer,
            EnemyKinds.Blob,
            EnemyKinds.Charger,
            EnemyKinds.Slammer,
        ];
        // Seven enemies, 1.8 apart from x -5.4 to 5.4, start at z 16, beyond the wall at z 9.
        var penned = kinds.Select((kind, index) => Place(kind, index * 1.8f - 5.4f, 16)).ToList();
        for (int second = 0; second < 120; second++)
        {
            // In every eight seconds A is held for seconds 0 to 2 and D for 4 to 6, with 3 and 7
            // idle, so the hero draws the enemies from side to side.
            Hold(Key.A, down: second % 8 < 3);
            Hold(Key.D, down: second % 8 is > 3 and < 7);
            for (int frame = 0; frame < 50; frame++)
            {
                Frames();
                foreach (var enemy in penned)
                {
                    var at = enemy.Position + Vector3.Up;
                    bool isInRoom = MathF.Abs(at.X) < ProvingGround.Width / 2 && at.Z is > 0 and < ProvingGround.Depth;
                    // ClosestPoint returns the point itself when it lies inside the collider, so a
                    // different point means that the enemy isn't in the wall. The check follows
                    // every single frame, because an enemy might be inside only briefly.
                    Assert.True(isInRoom && block.ClosestPoint(at) != at, $"{enemy.GameObject.Name} is at {at}.");
                }
            }
        }
        Hold(Key.A, down: false);
        Hold(Key.D, down: false);
        // Reset doesn't clear this flag, and the overlay step that follows needs a hero who can be
        // hurt.
        ground.Health.m_Invincible = false;
    }

    void WatchOverlay()
    {
        Reset();
        var monitor = new Canvas { HealthOverlay.Build() }
            .Spawn()
            .GetInChildren<UICharacterHealthMonitor>()!;
        // Just above three tenths: 901 of 3000. The low-health warning must still be off, and the
        // first hit is to turn it on.
        HeroAttribute("Health").Value = ground.Health.MaxHealthValue * 0.3f + 1;
        Place(EnemyKinds.Spitter, 1.5f, 12);
        Frames(2);
        Assert.False(monitor.LowHealthGO.ActiveSelf);

        Until(() => monitor.OnDamageGO.ActiveSelf);
        // By now the flash of the hit must be over, while the low-health warning stays.
        Seconds(0.6f);
        Assert.False(monitor.OnDamageGO.ActiveSelf);
        Assert.True(monitor.LowHealthGO.ActiveSelf);
    }

    void Beat(string who)
    {
        // Takes the health already lost as its base, so that what a boss did in its staged phases
        // isn't counted in the cost of the fight.
        var (start, lostBefore) = (Time.Now, HealthLost);
        ground.AttackTree.StartTree();
        Pilot.Fight();
        Say($"{who} fell after {Time.Now - start:0.0} s, at a cost of {HealthLost - lostBefore:0} health.");
        Seconds(0.1f);
    }

    EnemyHealth Place(EnemyKind kind, float x, float z) => ground.PlaceEnemy(kind, x, z);

    void Reset()
    {
        Seconds(1.2f);
        ground.Clear();
        Scene.FindAll<ObjectPickup>().ForEach(drop => drop.GameObject.Destroy());
        ground.AttackTree.StopTree();
        ground.Motor.TryStopAbility(ground.Motor.GetAbility<Use>(), force: true);
        Frames(2);
        // Refilled last, once the ground is empty and two frames have passed, so nothing from the
        // step before can eat into the health of the next.
        HeroAttribute("Health").ResetValueToMax();
    }

    Attribute HeroAttribute(string name) => ground.Player.Require<AttributeManager>().GetAttribute(name)!;
}

/*
 * Checks which skills may be offered, given what the hero owns and what is excluded. The first
 * test asks IsValidSkill about a hero with skills gained through the rig. The second calls the
 * random pickers without a hero and passes the exclusions itself.
 */
using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Tests.Game.Powers;

public sealed class SkillOfferTests
{
    /// <summary>
    /// Owning a skill can bar it, bar others or open new ones. One BulletCount leaves it on offer
    /// and four do not; JumpAttack stays on offer at two copies and is barred at three, while
    /// owning it bars the other moves.
    /// </summary>
    [Theory]
    [InlineData(new SkillType[0], new[] { Homing, Bounce, RandomBounce, Heal }, new[] { Piercing, Magnet })]
    [InlineData(new[] { Piercing, Magnet }, new[] { Piercing, Magnet }, new[] { Homing, Bounce })]
    [InlineData(new[] { BulletCount, Bounce }, new[] { Bounce, RandomBounce }, new[] { BulletCount })]
    [InlineData(new[] { BulletCount, BulletCount, BulletCount, BulletCount }, new[] { BulletCount }, new[] { Bounce })]
    [InlineData(new[] { JumpAttack, JumpAttack }, new[] { DieDieDieRoll, RollingAttackRoll }, new[] { JumpAttack })]
    [InlineData(new[] { JumpAttack, JumpAttack, JumpAttack }, new[] { JumpAttack }, new[] { AdvancedRoll })]
    public void What_is_owned_decides_what_is_offered(SkillType[] owned, SkillType[] excluded, SkillType[] offered)
    {
        using var rig = new HeroRig();
        HeroRig.Gain(owned);

        Assert.All(excluded, skill => Assert.False(IsOffered(skill)));
        Assert.All(offered, skill => Assert.True(IsOffered(skill)));

        bool IsOffered(SkillType skill) => SkillUtil.IsValidSkill(skill, rig.Player, chapterIndex: 5, sectionIndex: 6);
    }

    [Fact]
    public void A_gate_offers_what_is_left_without_repeats_and_null_when_nothing_is()
    {
        using var app = TestApp.Launch();

        var normal = SkillUtil.GetRandomSkillsByGateType(RogueLikeGateType.NormalUpgrade, [], 9)!;
        // Nine are asked for, but this gate has only five different skills to give, with one fixed
        // damage skill among them.
        Assert.Equal(5, normal.Distinct().Count());
        Assert.Single(normal, skill => skill is DamageFixedLow or DamageFixedMiddle or DamageFixedHigh);

        RogueLikeGateType[] twice = [RogueLikeGateType.Drone, RogueLikeGateType.Drone];
        Assert.Equal(
            [SpecialBullet],
            SkillUtil.GetRandomSkillsByGateType(twice, [.. SkillUtil.droneUpgrades[1..]], 3)!
        );
        Assert.Null(SkillUtil.GetRandomSkillsByGateType(twice, [.. SkillUtil.droneUpgrades], 3));
        // Fury is excluded by the call; the other two are not handed out by this picker even
        // though nothing excludes them here.
        Assert.Null(SkillUtil.GetRandomSkill([DecreaseHealth, RandomCapsule, Fury], [Fury]));
    }
}

/*
 * Checks the random capsule's rolls and the texts that describe skills. The capsule is a private
 * copy made for each test, which rolls it or fills it by hand. Rolls draw on the arena balance in
 * ConfigureGameData, so its tables are set before the first roll, or left unset to see the errors.
 */
using Bonus = Kestrune.Game.Powers.Skills.CapsuleAdvantageSkillType;
using Penalty = Kestrune.Game.Powers.Skills.CapsuleDisadvantageSkillType;

namespace Kestrune.Tests.Game.Powers;

public sealed class SkillCatalogueTests
{
    readonly SkillItemScriptableObject capsule = SkillTable.Get(SkillType.RandomCapsule).Copy();

    /// <summary>
    /// The numbers are the penalties that must not turn up with a bonus. An empty list means that
    /// each penalty can be rolled.
    /// </summary>
    [Theory]
    [InlineData(Bonus.DamagePercentage, new[] { 0, 1 })]
    [InlineData(Bonus.MaxHealthFixed, new[] { 2, 3, 4 })]
    [InlineData(Bonus.AdditionalLife, new[] { 4 })]
    [InlineData(Bonus.CriticalPercentage, new[] { 5, 6 })]
    [InlineData(Bonus.FireRate, new[] { 8 })]
    [InlineData(Bonus.RandomSkill, new int[0])]
    public void ACapsuleNeverTakesWhatItGives(Bonus bonus, int[] barredPenalties)
    {
        using var app = TestApp.Launch();
        ConfigureGameData.Instance = CloudJson.Read<ConfigureGameData>(ContentFiles.Read("Tables/remote-config.json"));
        var tables = ConfigureGameData.Instance.arenaBalanceConfigure;
        // Gives the wanted bonus a probability of 1 and the others 0, so each roll yields that
        // bonus and only the penalty and the value vary.
        tables.advantageSkillProbabilityTable = [.. Enum.GetValues<Bonus>().Select(kind => kind == bonus ? 1f : 0)];
        // Fetched once and read after each roll, so SetRandomCapsuleSkill has to write into this
        // object and not put a new one in its place.
        var roll = capsule.capsuleSkillProperty;
        var unseen = Enum.GetValues<Penalty>().ToList();

        // Each roll strikes its penalty off the list. After 200 rolls a penalty still there is
        // taken as barred, so a very rare but allowed one could fail the test by chance.
        for (int i = 0; i < 200; i++)
        {
            capsule.SetRandomCapsuleSkill();
            unseen.Remove(roll.capsuleDisAdvantageSkillType);
            Assert.Equal(
                tables.advantageSkillValueTable![bonus][roll.capsuleAdvantageSkillValueTier],
                roll.capsuleAdvantageSkillValue
            );
        }

        Assert.Equal(barredPenalties, unseen.Select(penalty => (int)penalty));
        // The table's own capsule must still hold 0, which shows that the copy does not share its
        // properties with it.
        Assert.Equal(0, SkillTable.Get(SkillType.RandomCapsule).capsuleSkillProperty.capsuleDisadvantageSkillValue);
    }

    [Fact]
    public void UnsetValueMapsCountAsMissingKinds()
    {
        using var app = TestApp.Launch();
        capsule.SetRandomCapsuleSkill();

        var roll = capsule.capsuleSkillProperty;
        // Bonus and penalty are still chosen without the value maps; each lookup reports its own
        // missing entry, bonus first.
        Assert.Equal(
            [
                $"Missing advantageSkillValueTable Dictionary '{roll.capsuleAdvantageSkillType}' in server",
                $"Missing disadvantageSkillValueTable Dictionary '{roll.capsuleDisAdvantageSkillType}' in server",
            ],
            app.TakeErrors()
        );
    }

    [Fact]
    public void DescriptionsShowTheirValues()
    {
        using var app = TestApp.Launch();
        capsule.capsuleSkillProperty = new()
        {
            capsuleAdvantageSkillType = Bonus.FireRate,
            capsuleAdvantageSkillValue = 10,
            capsuleDisAdvantageSkillType = Penalty.MoveSpeed,
            capsuleDisadvantageSkillValue = 0.5f,
        };

        // The unit depends on the kind: the fire rate's 10 is written as a percentage, the move
        // speed's 0.5 as a plain number.
        Assert.Equal(
            "Fire rate <color=green>+10%</color> \nMove speed <color=red>-0.5</color>",
            capsule.GetLocalizedSkillDetailText()
        );
        Assert.Equal(
            "Your bullets hit harder. Damage <color=green> +30%</color>",
            SkillTable.Get(SkillType.Damage).GetLocalizedSkillDetailText()
        );
        Assert.Equal(
            "Each charge blocks one hit. Shield charges <color=green> +2</color>",
            SkillTable.Get(SkillType.Shield).GetLocalizedSkillDetailText()
        );
        Assert.Equal("Drops fly straight to you.", SkillTable.Get(SkillType.Magnet).GetLocalizedSkillDetailText());
    }
}

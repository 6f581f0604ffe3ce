/*
 * Handles account levels, abilities and artifacts. UpgradeAbility spends bolts and coins on one
 * account level and one ability level together, and leaves saving to others, while AddArtifact and
 * PayArtifactReward save by themselves. AffordableAccountLevel only projects what the bolts would
 * buy, for the two UI getters, and spends nothing.
 */
namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>Bounds the walk over account levels where the configured prices are zero.</summary>
    const int MostLevelsAhead = 10_000;

    public int GetAbilityLevel(AbilityType abilityType) => abilityLevels.GetValueOrDefault(abilityType);

    /// <summary>Pays for the account level after the given one, and returns the ability's new level.</summary>
    public int UpgradeAbility(int accountLevel, AbilityType abilityType)
    {
        // The parameter hides the field of the same name: it sets the price, while the field is
        // what rises, so pass the player's current level.
        var prices = Configuration.characterUpgradeConfigure;
        var bolts = prices.GetRequiredBoltsByLevel(accountLevel + 1);
        var coins = prices.GetRequiredCoinsByLevel(accountLevel + 1);
        // Both prices are checked before either is taken, so a refusal leaves the record
        // untouched.
        if (coin < coins || bolt < bolts)
            throw new InvalidOperationException("Not Enough Resources");

        Bolt -= bolts;
        Coin -= coins;
        this.accountLevel++;
        return abilityLevels[abilityType] = GetAbilityLevel(abilityType) + 1;
    }

    public void UpgradeAbilityTest(AbilityType abilityType, int level) => abilityLevels[abilityType] = level;

    /// <summary>The account level that the player's bolts, those of the current run included, would pay for.</summary>
    public int GetAccountLevelInUI() => AffordableAccountLevel().Level;

    public int GetOverflowBoltsOnCurrentAccountLevelInUI() => AffordableAccountLevel().BoltsLeft;

    public bool HasArtifact() => obtainArtifact.Count > 0;

    public bool HasArtifact(ArtifactSO artifact) => obtainArtifact.ContainsKey(artifact.guid);

    public bool HasNotRewardedArtifact() => obtainArtifact.ContainsValue(false);

    /// <summary>
    /// Also false for an artifact that the player does not have.
    /// </summary>
    public bool IsArtifactRewarded(ArtifactSO artifact) => obtainArtifact.GetValueOrDefault(artifact.guid);

    public void AddArtifact(ArtifactSO artifact)
    {
        if (obtainArtifact.TryAdd(artifact.guid, false))
            Save();
        else
            Log.Error($"Artifact {artifact.ArtifactName} is already exist!");
    }

    /// <summary>
    /// Call once per artifact: it marks and pays whatever the entry held before. Clones go through
    /// AddClones to keep their regeneration progress.
    /// </summary>
    public void PayArtifactReward(ArtifactSO artifact)
    {
        obtainArtifact[artifact.guid] = true;
        Coin += artifact.coinReward;
        Gem += artifact.gemReward;
        Bolt += artifact.boltReward;
        Key += artifact.keyReward;
        GoldKey += artifact.goldKeyReward;
        AddClones(artifact.cloneReward);
        Save();
    }

    (int Level, int BoltsLeft) AffordableAccountLevel()
    {
        var budget = bolt + RunningGameData.Instance.ingameBolt;
        // At level 3 with 250 bolts and prices of 100 each, levels 4 and 5 are paid, 50 bolts
        // remain, and the result is (5, 50).
        for (var level = accountLevel; level <= accountLevel + MostLevelsAhead; level++)
        {
            var price = Configuration.characterUpgradeConfigure.GetRequiredBoltsByLevel(level + 1);
            if (price > budget)
                return (level, budget);
            budget -= price;
        }
        // Reached when no price along the whole walk exceeded the budget, as with zero prices; the
        // level then stays as it is.
        return (accountLevel, 0);
    }
}

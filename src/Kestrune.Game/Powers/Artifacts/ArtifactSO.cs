/*
 * Holds the fixed data of one artifact and builds the texts shown for it. Names and details are
 * looked up as translations first and fall back to the values stored here. The reward fields are
 * plain amounts, which GetRewardString turns into a line of icons and numbers.
 */
namespace Kestrune.Game.Powers.Artifacts;

/// <summary>The catalogue entry of an artifact: where it is found, and the reward for bringing it home.</summary>
public sealed class ArtifactSO
{
    public required ArtifactType artifactType;
    public AcquisitionType acquisitionType;
    public required Sprite artifactSprite;
    public int chapterIndex;
    public string? artifactName;
    public string artifactDetail = "";
    public int artifactStarCount = 1;

    public int coinReward;
    public int gemReward;
    public int boltReward;
    public int keyReward;
    public int goldKeyReward;
    public int cloneReward;

    /// <summary>What the player record stores the artifact under.</summary>
    public required string guid;

    /// <summary>
    /// Also forms the translation key in LocalizedName, so changing artifactName changes which
    /// translation is found.
    /// </summary>
    public string ArtifactName => string.IsNullOrEmpty(artifactName) ? artifactType.ToString() : artifactName;

    public string LocalizedName => LanguageHelper.TranslateOr("ArtifactNames/" + ArtifactName, ArtifactName);

    /// <summary>
    /// Built from the enum's number, not its name: a type with the value 7 gives Artifact/Art_7.
    /// Renumbering ArtifactType would attach the texts to other artifacts.
    /// </summary>
    public static string DetailTerm(ArtifactType type) => $"Artifact/Art_{(int)type}";

    public string GetDetailLocalized() => LanguageHelper.TranslateOr(DetailTerm(artifactType), artifactDetail);

    /// <summary>
    /// Amounts of zero or less are left out: 500 coins and 20 gems give the coin icon with 500, a
    /// space, and the gem icon with 20. With no reward the result is empty. A new kind of reward
    /// needs a row here to be shown.
    /// </summary>
    public string GetRewardString()
    {
        (string Sprite, int Amount)[] rewards =
        [
            ("coin", coinReward),
            ("gem", gemReward),
            ("bolt", boltReward),
            ("key", keyReward),
            ("goldkey", goldKeyReward),
            ("clone", cloneReward),
        ];
        return string.Join(
            ' ',
            rewards
                .Where(reward => reward.Amount > 0)
                .Select(reward => $"<sprite name=\"{reward.Sprite}\">{reward.Amount}")
        );
    }
}

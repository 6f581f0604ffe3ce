/*
 * Turns the development switches into answers for the level code: where to start, whether to
 * shuffle, which gate to open and which skills to offer. Each answer is guarded by IsTestOn, which
 * needs the editor as well as the switch.
 */
namespace Kestrune.Game.Run.Controller;

// Switches for a development run. None of them has any effect outside one.
public sealed partial class LevelSpawnManager
{
    const int TestSkillCount = 3;

    public bool isTestOn;
    public bool testloadNotRandomLevels;
    public int testStartLevel = 1;
    public bool isBossTest;
    public bool isTestAngel;
    public bool isTestDevil;
    public bool isTestRoulette;
    public bool isTestArtifactEvent;
    public bool isTestSecretShop;
    public bool testCatMinigame;
    public bool isTestSkills;
    public List<SkillType> testSkills = [];
    public bool isArenaClearTest;

    public bool IsTestOn => App.IsEditor && isTestOn;

    bool ShufflesLevels => !(IsTestOn && testloadNotRandomLevels);

    /// <summary>
    /// The boss test wins over testStartLevel, which counts from 1 and matters only without
    /// shuffling: 3 gives index 2.
    /// </summary>
    int StartLevelIndex =>
        IsTestOn && isBossTest ? UserDataManager.BossLevelInterval - 1
        : ShufflesLevels ? 0
        : testStartLevel - 1;

    /// <summary>
    /// The first switch set wins, so angel comes before devil.
    /// </summary>
    RogueLikeGateType? TestGate =>
        !IsTestOn ? null
        : isTestAngel ? RogueLikeGateType.Angel
        : isTestDevil ? RogueLikeGateType.Devil
        : isTestRoulette ? RogueLikeGateType.Roulette
        : isTestArtifactEvent ? RogueLikeGateType.ArtifactEvent
        : isTestSecretShop ? RogueLikeGateType.SecretShop
        : null;

    /// <summary>
    /// Null tells DrawSkills to draw as usual.
    /// </summary>
    SkillType[]? DrawTestSkills() =>
        IsTestOn && isTestSkills && testSkills.Count > 0 ? [.. testSkills.RandomPick(TestSkillCount)] : null;

    static void LogInEditor(string message)
    {
        if (App.IsEditor)
            Log.Info(message);
    }
}

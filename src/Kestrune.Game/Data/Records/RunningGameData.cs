/*
 * Holds the live state of a run next to a second set of ForUI properties that outlives it. While
 * the run goes on, its fields are changed from outside and stored through OnWrite and OnRead. At
 * the end SaveToPersistentDataAndInit pays the earnings to the player, copies the results with
 * KeepResults, clears the run with Init and saves. The result screen and the leaderboard post then
 * read the copies, which are not stored and are gone after a restart.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>The run in progress: all that is needed to resume it after a quit, and what its result screen shows.</summary>
public sealed partial class RunningGameData : SingletonCloudPersistentData<RunningGameData>
{
    const string m_FileName = "RunningGameData";

    /// <summary>
    /// While this is false, Vet skips the checks on chapter, level and section. A reset record
    /// relies on that, because its playingSubSection of -1 would be refused.
    /// </summary>
    public bool hasPlayingData;
    public int ingameCoin;
    public int ingameBolt;
    public int ingameGem;
    public int ingameKey;
    public int ingameGoldKey;
    public int currentPlayingChapterIndex;
    /// <summary>
    /// Counts from zero, and may stand one past the last stage once that stage is won.
    /// </summary>
    public int currentPlayingLevelIndex;
    public float currentCharacterEXP;
    public float currentCharacterHealth;
    public float currentCharacterMaxHealth;
    public float currentCharacterShield;
    public List<SkillType> skillList = [];
    public List<CapsuleSkillProperty> capsuleSkillPropertyList = [];
    public RogueLikeGateType currentPlayingLevelGateType;
    public int currentCharacterLifeRemain;
    public int randomSeed;
    public int catEventLevelIndex;
    public int secretShopEventLevelIndex;
    /// <summary>
    /// Holds the section index for both kinds of section; isPlayingSubSection tells which kind it
    /// is.
    /// </summary>
    public int playingSubSection;
    public bool isPlayingSubSection;
    public ArenaType arenaType;
    public bool isPlayingArena;
    public int arenaWaveIndex;
    public float playedTime;
    public bool killLastBoss;
    public bool isNowInGame;
    /// <summary>
    /// Number of pieces by item ID, paid to the player when the run is settled.
    /// </summary>
    public Dictionary<int, int> obtainItemPieces = [];
    public Dictionary<int, int>? arenaItemPieceResultForUI;
    /// <summary>
    /// Left out of OnRead and OnWrite, so it does not survive a restart; Init clears it with the
    /// rest.
    /// </summary>
    public bool continueWithPrevData;

    public RunningGameData() => Init();

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    /// <summary>
    /// These copies are filled by KeepResults. Init leaves them alone, so they can be read after
    /// the run's own fields are back at their defaults.
    /// </summary>
    public int ingameCoinForUI { get; private set; }
    public int ingameBoltForUI { get; private set; }
    public int ingameGemForUI { get; private set; }
    public int ingameKeyForUI { get; private set; }
    public int ingameGoldKeyForUI { get; private set; }
    public int currentPlayingChapterIndexForUI { get; private set; }
    public int currentPlayingLevelIndexForUI { get; private set; }
    public int currentPlayingSectorIndexForUI { get; private set; }
    public ArenaType currentPlayingArenaTypeForUI { get; set; }
    public bool currentPlayingArenaForUI { get; set; }
    public int currentPlayingArenaWaveIndexForUI { get; private set; }
    public float playedTimeForUI { get; private set; }

    /// <summary>Resets the run, and leaves what the result screen shows.</summary>
    public void Init()
    {
        continueWithPrevData = hasPlayingData = false;
        ingameCoin = ingameBolt = ingameGem = ingameKey = ingameGoldKey = 0;
        currentPlayingChapterIndex = currentPlayingLevelIndex = 0;
        currentCharacterEXP = currentCharacterHealth = currentCharacterMaxHealth = currentCharacterShield = 0;
        // The lists are replaced instead of cleared, so code that still holds the old ones keeps
        // their contents.
        skillList = [];
        capsuleSkillPropertyList = [];
        currentPlayingLevelGateType = RogueLikeGateType.Health;
        currentCharacterLifeRemain = 0;
        randomSeed = 0;
        // -1 lies before the first index, since 0 is a real level or section. KeepResults adds one
        // to the section, so an unset one shows as 0.
        catEventLevelIndex = secretShopEventLevelIndex = playingSubSection = -1;
        isPlayingSubSection = true;
        arenaType = ArenaType.NORMAL;
        isPlayingArena = killLastBoss = isNowInGame = false;
        arenaWaveIndex = 0;
        playedTime = 0;
        // This must be a new dictionary. KeepResults hands the old one to
        // arenaItemPieceResultForUI, and clearing it would empty the result screen as well.
        obtainItemPieces = [];
    }

    /// <summary>
    /// Clears the place, wave, time and pieces of the last result. The five currency copies and the
    /// arena type keep their values until KeepResults overwrites them.
    /// </summary>
    public void InitUIProperties()
    {
        currentPlayingChapterIndexForUI = currentPlayingLevelIndexForUI = currentPlayingSectorIndexForUI = 0;
        currentPlayingArenaWaveIndexForUI = 0;
        currentPlayingArenaForUI = false;
        playedTimeForUI = 0;
        arenaItemPieceResultForUI = [];
    }

    public bool IsPlayingSubSection() => isPlayingSubSection;

    public void SetSubSectionIndex(int subSectionIndex)
    {
        playingSubSection = subSectionIndex;
        isPlayingSubSection = true;
    }

    /// <summary>
    /// The index is kept although the flag says main section, because KeepResults still derives the
    /// sector number from it.
    /// </summary>
    public void SetAsLastMainSection(int subSectionIndex)
    {
        playingSubSection = subSectionIndex;
        isPlayingSubSection = false;
    }

    /// <summary>Moves the run's earnings into the player record, resets the run and saves both as one.</summary>
    public void SaveToPersistentDataAndInit()
    {
        // Logging comes first, since Init below sets the amounts to zero.
        Log();
        var player = PersistentGameData.Instance;
        player.Coin += ingameCoin;
        player.Bolt += ingameBolt;
        player.Gem += ingameGem;
        player.Key += ingameKey;
        player.GoldKey += ingameGoldKey;
        AddPieces(obtainItemPieces);
        // The results have to be copied before Init wipes their sources. Calling the whole method
        // a second time would pay nothing more, but would replace the kept results with the reset
        // values.
        KeepResults();
        Init();

        // The player's record is registered before Save, so the payout and the emptied run are
        // written together. If only one of them were stored, the earnings could be paid twice or
        // lost.
        CloudWriter.Instance.Owe(this, player);
        Save();
        // Listeners are told last, when the balances are final and the run is already reset.
        player.DataLoadedNotify(null);
    }

    /// <summary>
    /// Pays pieces that are not part of the run's own earnings: obtainItemPieces stays as it is,
    /// and only the player's record is saved.
    /// </summary>
    public void AddPiecesToPersistentGameData(Dictionary<int, int> powerStoneThatwillBeAddedToPersistentGameData)
    {
        AddPieces(powerStoneThatwillBeAddedToPersistentGameData);
        PersistentGameData.Instance.Save();
    }

    /// <summary>
    /// Inside this class the method's name hides the logger's, which is why the logger is written
    /// as Engine.Log.
    /// </summary>
    public void Log() =>
        Engine.Log.Debug(
            $"coin {ingameCoin}, bolt {ingameBolt}, gem {ingameGem}, key {ingameKey}, goldKey {ingameGoldKey}, "
                + $"health {currentCharacterHealth}, MaxHealth {currentCharacterMaxHealth}"
        );

    /// <summary>
    /// No names are passed here, so each value is known by its position alone and the sequence must
    /// equal OnWrite's. Swapping two neighbours of one type, such as ingameCoin and ingameBolt,
    /// would exchange their values without an error.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        hasPlayingData = reader.Read<bool>();
        ingameCoin = reader.Read<int>();
        ingameBolt = reader.Read<int>();
        ingameGem = reader.Read<int>();
        ingameKey = reader.Read<int>();
        ingameGoldKey = reader.Read<int>();
        currentPlayingChapterIndex = reader.Read<int>();
        currentPlayingLevelIndex = reader.Read<int>();
        currentCharacterEXP = reader.Read<float>();
        currentCharacterHealth = reader.Read<float>();
        currentCharacterMaxHealth = reader.Read<float>();
        currentCharacterShield = reader.Read<float>();
        skillList = reader.Read<List<SkillType>>();
        capsuleSkillPropertyList = reader.Read<List<CapsuleSkillProperty>>();
        currentPlayingLevelGateType = reader.Read<RogueLikeGateType>();
        currentCharacterLifeRemain = reader.Read<int>();
        randomSeed = reader.Read<int>();
        catEventLevelIndex = reader.Read<int>();
        secretShopEventLevelIndex = reader.Read<int>();
        playingSubSection = reader.Read<int>();
        isPlayingSubSection = reader.Read<bool>();
        arenaType = reader.Read<ArenaType>();
        isPlayingArena = reader.Read<bool>();
        arenaWaveIndex = reader.Read<int>();
        playedTime = reader.Read<float>();
        killLastBoss = reader.Read<bool>();
        isNowInGame = reader.Read<bool>();
        obtainItemPieces = reader.Read<Dictionary<int, int>>();
    }

    /// <summary>
    /// A field added to the run needs a line here and one at the same place in OnRead, and a
    /// default in Init. The names come from nameof, so renaming a field also changes the name that
    /// is written.
    /// </summary>
    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(hasPlayingData), hasPlayingData);
        writer.Write(nameof(ingameCoin), ingameCoin);
        writer.Write(nameof(ingameBolt), ingameBolt);
        writer.Write(nameof(ingameGem), ingameGem);
        writer.Write(nameof(ingameKey), ingameKey);
        writer.Write(nameof(ingameGoldKey), ingameGoldKey);
        writer.Write(nameof(currentPlayingChapterIndex), currentPlayingChapterIndex);
        writer.Write(nameof(currentPlayingLevelIndex), currentPlayingLevelIndex);
        writer.Write(nameof(currentCharacterEXP), currentCharacterEXP);
        writer.Write(nameof(currentCharacterHealth), currentCharacterHealth);
        writer.Write(nameof(currentCharacterMaxHealth), currentCharacterMaxHealth);
        writer.Write(nameof(currentCharacterShield), currentCharacterShield);
        writer.Write(nameof(skillList), skillList);
        writer.Write(nameof(capsuleSkillPropertyList), capsuleSkillPropertyList);
        writer.Write(nameof(currentPlayingLevelGateType), currentPlayingLevelGateType);
        writer.Write(nameof(currentCharacterLifeRemain), currentCharacterLifeRemain);
        writer.Write(nameof(randomSeed), randomSeed);
        writer.Write(nameof(catEventLevelIndex), catEventLevelIndex);
        writer.Write(nameof(secretShopEventLevelIndex), secretShopEventLevelIndex);
        writer.Write(nameof(playingSubSection), playingSubSection);
        writer.Write(nameof(isPlayingSubSection), isPlayingSubSection);
        writer.Write(nameof(arenaType), arenaType);
        writer.Write(nameof(isPlayingArena), isPlayingArena);
        writer.Write(nameof(arenaWaveIndex), arenaWaveIndex);
        writer.Write(nameof(playedTime), playedTime);
        writer.Write(nameof(killLastBoss), killLastBoss);
        writer.Write(nameof(isNowInGame), isNowInGame);
        writer.Write(nameof(obtainItemPieces), obtainItemPieces);
    }

    /// <summary>
    /// Adds to the player's record in memory only. Both callers save afterwards, so a dictionary
    /// with many items costs one save.
    /// </summary>
    static void AddPieces(Dictionary<int, int> piecesByItem)
    {
        foreach (var (itemID, pieces) in piecesByItem)
            PersistentGameData.Instance.AddItemsPiecesToPersistentGameData(itemID, pieces);
    }

    void KeepResults()
    {
        ingameCoinForUI = ingameCoin;
        ingameBoltForUI = ingameBolt;
        ingameGemForUI = ingameGem;
        ingameKeyForUI = ingameKey;
        ingameGoldKeyForUI = ingameGoldKey;
        currentPlayingChapterIndexForUI = currentPlayingChapterIndex;
        // Turns the zero-based index into a number for display: level index 4 becomes 5. The
        // sector below is treated the same way.
        currentPlayingLevelIndexForUI = currentPlayingLevelIndex + 1;
        currentPlayingSectorIndexForUI = playingSubSection + 1;
        currentPlayingArenaTypeForUI = arenaType;
        currentPlayingArenaForUI = isPlayingArena;
        // Copied without adding one, unlike the level and the sector. OpenHardArenaIfEarned
        // compares this very value with the number of arena maps.
        currentPlayingArenaWaveIndexForUI = arenaWaveIndex;
        // GetPlayedTimeOnArena falls back to this copy once Init has reset playedTime.
        playedTimeForUI = playedTime;
        // Shares the dictionary instead of copying it, which works because Init gives the run a
        // new one right after.
        arenaItemPieceResultForUI = obtainItemPieces;
    }
}

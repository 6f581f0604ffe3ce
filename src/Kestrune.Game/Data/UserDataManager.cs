namespace Kestrune.Game.Data;

/// <summary>The scene's door to the player's data as a whole: save points, box opening and equipment queries.</summary>
public sealed partial class UserDataManager : Component
{
    public const int MaxLevelCount = 20;
    public const int BossLevelInterval = 5;
    public const int subSectionFirstThreeLevelCount = 5;
    public const int subSectionLevelCount = 14;
    public const int totalSubSectionCount = 6;
    public const int subSectionBossInterval = 3;
    public const int TotalArenaMapCount = 60;
    public const int ArenaBossInterval = 3;
    public const int ArenaLevelsCountPerTier = 12;

    sealed class Statics
    {
        public UserDataManager? Instance;
        public Dictionary<int, Chapter> Chapters = [];
    }

    /// <summary>In the tutorial no save point writes, and the character wears the tutorial's items.</summary>
    public bool isTutorial;

    public bool drXAndEveConversationTest;
    public GameObject? eveCharacter;
    public required ItemType coinItemType;
    public required ItemType gemItemType;
    public required ItemCollection m_ItemCollection;
    public required ItemType tutorialWeapon;
    public required ItemType tutorialHair;
    public required ItemType tutorialArmor;
    public required ItemType tutorialShoulder;

    /// <summary>True inside a run's levels, where losing focus saves the run rather than everything else.</summary>
    public bool isOnPlayingLevels;

    /// <summary>The achievements for clearing sectors, once the list of awards has read them.</summary>
    public List<SimpleAchievement> achievementsFromServer = [];

    /// <summary>The manager created last.</summary>
    public static UserDataManager Instance =>
        App.State<Statics>().Instance ?? throw new InvalidOperationException("No scene has made a UserDataManager.");

    public static bool isTutorialScene => App.State<Statics>().Instance is { isTutorial: true };

    /// <summary>The main-section chapters built since this manager was created, by chapter index.</summary>
    public static Dictionary<int, Chapter> chapterDataDictionary => App.State<Statics>().Chapters;

    public bool DrXAndEveConversationTest => drXAndEveConversationTest;

    public ChapterChangeManager? chapterChangeManager => Get<ChapterChangeManager>();

    public ItemCategory m_WeaponItemCategory { get; private set; } = null!;
    public ItemCategory m_BodyItemCategory { get; private set; } = null!;
    public ItemCategory m_CapItemCategory { get; private set; } = null!;
    public ItemCategory m_ShoulderItemCategory { get; private set; } = null!;

    public bool HasNewArtifact() => PersistentGameData.Instance.HasNotRewardedArtifact();

    protected override void OnCreate()
    {
        var statics = App.State<Statics>();
        statics.Instance = this;
        statics.Chapters = [];
        this.Listen("RequestBoxOpenResult", RequestBoxOpenResult);

        m_WeaponItemCategory = Category("Weapons");
        m_BodyItemCategory = Category("Body");
        m_CapItemCategory = Category("Cap");
        m_ShoulderItemCategory = Category("Shoulder");
    }

    ItemCategory Category(string name) =>
        m_ItemCollection.FindCategory(name)
        ?? throw new InvalidOperationException($"The item collection has no category named {name}.");
}

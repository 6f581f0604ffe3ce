/*
 * Swaps the game's catalogue for a tutorial version during its own lifetime. Build takes the usual
 * catalogue, replaces two prefab entries and cuts the chapters down to one; OnCreate registers it
 * as the builder and OnDestroy registers the usual one again.
 */
namespace Kestrune.Content.Scenes.Opening;

/// <summary>While it exists, the catalogue's only chapter is the Hive, whose every secret elevator leads to the shop.</summary>
public sealed class TutorialCatalogue : Component
{
    /// <summary>The borrowed guns would otherwise end the boss before its first blow.</summary>
    const float BossToughness = 3;

    public static ScriptableObjectsResourceManager Build()
    {
        var slot = Obstacles.SecretElevatorSlot;
        var boss = Roster.Entry(EnemyKinds.Slammer, Village.HiveLook);
        var catalogue = Catalogue.Build();
        // The new entries keep the old keys and types, so a lookup by these finds the replacement.
        // Except then drops the old two, which would otherwise share a key with them; it compares
        // by equality and also merges any duplicates.
        catalogue.psoArray =
        [
            new()
            {
                key = slot.key,
                prefabType = slot.prefabType,
                prefab = SecretShopRoom.Entrance.prefab,
            },
            new()
            {
                key = boss.key,
                prefabType = boss.prefabType,
                prefab = boss.prefab,
                isBoss = true,
                healthMultiplyer = BossToughness,
            },
            .. catalogue.psoArray.Except([slot, boss]),
        ];
        // The map file is named inside a lambda, so building the catalogue does not read it.
        catalogue.chapterPOSArray =
        [
            new()
            {
                isTutorialChapter = true,
                chapterIndex = 0,
                chapterName = "Hive",
                chapterHexIcon = Icon.Named("clone"),
                Maps = new(() => ChapterMapFile.Read("Maps/tutorial.yaml", Village.HiveLook)),
            },
        ];
        return catalogue;
    }

    protected override void OnCreate() => ScriptableObjectsResourceManager.Register(Build);

    /// <summary>
    /// Without this, scenes after the tutorial would still have its one-chapter builder registered.
    /// </summary>
    protected override void OnDestroy() => ScriptableObjectsResourceManager.Register(Catalogue.Build);
}

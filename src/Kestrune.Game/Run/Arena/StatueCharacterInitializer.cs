/*
 * Shows on a statue the weapon and clothing whose item IDs match a leaderboard entry.
 * SetStatueItems unpacks the entry for SetItems, which switches the weapons itself and leaves
 * caps, bodies and shoulders to EquipItem.Wear. The part lists are gathered from the children once
 * and then kept, so parts added later are not found.
 */
namespace Kestrune.Game.Run.Arena;

/// <summary>Dresses a statue in what a ranked player wore, and writes their name under it.</summary>
public sealed class StatueCharacterInitializer : Component
{
    public required ItemType emptyWeaponItemType,
        emptyBodyItemType,
        emptyCapItemType,
        emptyShoulderItemType;
    public required GameObject skinParentTransform;
    public required GameObject emptyCapGameObject,
        emptyBodyGameObject;
    public required GameObject weaponItemParentGO;
    public required WorldLabel userNameText;

    // Gathered when first needed: a ranking can arrive before the statue has ever been shown.
    List<EquipItem> caps => field ??= PartsLike(emptyCapItemType);
    List<EquipItem> bodys => field ??= PartsLike(emptyBodyItemType);
    List<EquipItem> shoulders => field ??= PartsLike(emptyShoulderItemType);
    List<Item> weaponItems => field ??= weaponItemParentGO.GetAllInChildren<Item>(includeInactive: true);

    public void SetStatueItems(LeaderBoardsScore leaderBoardsScore, int rank)
    {
        var entry = leaderBoardsScore;
        SetItems(entry.weaponIndex, entry.bodyIndex, entry.capIndex, entry.shoulderIndex);
        userNameText.Text = entry.GetUserName();
    }

    public void SetItems(int weaponID, int bodyID, int capID, int shoulderID)
    {
        // Each weapon is set either on or off, so a new call also hides the previous choice. An ID
        // that matches none leaves them all hidden.
        foreach (var weapon in weaponItems)
            weapon.m_VisibleObject?.SetActive(weapon.m_ItemType.m_ID == weaponID);
        EquipItem.Wear(caps, capID, emptyCapGameObject);
        EquipItem.Wear(bodys, bodyID, emptyBodyGameObject);
        EquipItem.Wear(shoulders, shoulderID, bare: null);
    }

    /// <summary>
    /// Matches on the sample's first category only, so the sample needs at least one. Inactive
    /// parts count too, since parts not worn may be switched off.
    /// </summary>
    List<EquipItem> PartsLike(ItemType sample) =>
        skinParentTransform
            .GetAllInChildren<EquipItem>(includeInactive: true)
            .FindAll(part => part.itemType.CategoryIDMatch(sample.m_CategoryIDs[0]));
}

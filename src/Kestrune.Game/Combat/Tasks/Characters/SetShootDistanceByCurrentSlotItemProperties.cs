/*
 * Looks up the equipped item type of one slot in a table and copies that row's distance to
 * saveShootDistance. SlotTask's OnStart has FindComponents fetch the health and item manager, and
 * OnUpdate then finishes in a single update. Without a living character, a table or a matching row
 * it fails and leaves the stored distance as it was.
 */
namespace Kestrune.Game.Combat.Tasks.Characters;

/// <summary>How far one weapon is meant to shoot.</summary>
public sealed record WeaponProperties(ItemType? itemType, Shared<float> shootDistance);

/// <summary>A table of weapons as a tree's variable.</summary>
public sealed class SharedItemShootTypeList : Shared<List<WeaponProperties>?>
{
    /// <summary>
    /// Clears IsUnbound so that a table assigned in code counts as a bound variable.
    /// </summary>
    public static implicit operator SharedItemShootTypeList(List<WeaponProperties> rows) =>
        new() { Value = rows, IsUnbound = false };
}

/// <summary>Stores the shooting distance of the weapon that a character holds.</summary>
public sealed class SetShootDistanceByCurrentSlotItemProperties : SlotTask
{
    public SharedItemShootTypeList itemPropertiesList = new();
    public Shared<float> saveShootDistance = new();

    Health? m_health;
    ItemSetManager? m_item;

    protected override void FindComponents(GameObject character) =>
        (m_health, m_item) = (character.Get<Health>(), character.Get<ItemSetManager>());

    protected override BehaviorStatus OnUpdate() => SuccessIf(SetShootDistance());

    bool SetShootDistance()
    {
        if (m_health?.IsAlive() != true)
            return false;
        if (itemPropertiesList.Value is not { } rows)
        {
            Log.Error($"Error: itemPropertiesList must be set at slot: {m_SlotID.Value}");
            return false;
        }

        var equipped = m_item?.GetEquipItemType(m_SlotID.Value);
        foreach (var row in rows)
        {
            // The first matching row wins. With nothing equipped, a row whose itemType is null
            // matches.
            if (row.itemType != equipped)
                continue;
            saveShootDistance.Value = row.shootDistance.Value;
            return true;
        }
        if (equipped is not null)
            Log.Error($"Error: slot={m_SlotID.Value} => Itemtype must be exist in itemPropertiesList");
        return false;
    }
}

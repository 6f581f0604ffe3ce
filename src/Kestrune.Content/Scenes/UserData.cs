namespace Kestrune.Content.Scenes;

/// <summary>The user data manager as the tutorial and the main scene place it.</summary>
public static class UserData
{
    public static UserDataManager Manager(bool isTutorial = false) =>
        new()
        {
            isTutorial = isTutorial,
            m_ItemCollection = ItemTable.Collection,
            coinItemType = ItemTable.Get("coin").itemType,
            gemItemType = ItemTable.Get("gem").itemType,

            // The tutorial lends a veteran's kit: a taste of what there is to earn.
            tutorialWeapon = ItemTable.Get("stormcaller").itemType,
            tutorialHair = ItemTable.Get("horned-visor").itemType,
            tutorialArmor = ItemTable.Get("riot-plate").itemType,
            tutorialShoulder = ItemTable.Get("radar-mantle").itemType,
        };
}

namespace Kestrune.Game.Online.Mails;

/// <summary>Shows what a mail or an achievement pays.</summary>
public static class RewardDisplay
{
    /// <summary>False, with nothing changed, for the power stones of an item that the catalogue lacks.</summary>
    public static bool Show(Image picture, Label amountText, ResourcesDataType kind, int amount, int itemID)
    {
        var catalogue = ScriptableObjectsResourceManager.Instance;
        var resource = catalogue.GetResourceSO(kind);
        if (kind != ResourcesDataType.POWERSTONE)
            (picture.Sprite, amountText.Text) = (resource.spriteImageForUI, $"+{amount}");
        else if (Array.Find(catalogue.boxResultItems, item => item.ID == itemID) is { } item)
            (picture.Sprite, amountText.Text) = (
                item.spriteImageForUI,
                $"<sprite name=\"{resource.iconImageSpriteTag}\"> +{amount}"
            );
        else
            return false;
        return true;
    }
}

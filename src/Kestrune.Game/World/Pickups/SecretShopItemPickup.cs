/*
 * Offers one gun on a pedestal, either for gems or for watching an ad, which the tutorial skips.
 * SetItem sets up the panel and the price before it displays the gun. A visit starts the firing
 * preview and moves the camera in; leaving undoes both. TryPickUp leads to Sell or Rent, and both
 * end in HandOver, though after an ad this happens later, in a callback. The camera limits belong
 * to a shared view, so Zoom stores the room's values and puts them back.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>The secret shop's pedestal, whose gun is rented for the run or bought for good.</summary>
public sealed class SecretShopItemPickup : GunPedestal
{
    public enum BuyType
    {
        RENT,
        GEM,
    }

    /// <summary>How far back the camera may stand while nobody is at a pedestal.</summary>
    const int UsualMinZ = -20;

    const int ZoomedMinZ = -10;

    /// <summary>The share of its usual distance from which the camera looks at a pedestal.</summary>
    const float ZoomedDistance = 0.75f;
    const int MostEquipmentOffers = 3;

    public required GameObject m_RentPanel;
    public required WorldLabel m_RentText;
    public required GameObject m_SalePanel;
    public required WorldLabel m_SaleText;

    BuyType m_BuyType;
    /// <summary>
    /// Set only for a gem sale; Rent does not read it.
    /// </summary>
    int m_Price;
    CameraController? cameraController;
    bool m_ZoomedIn;
    /// <summary>
    /// This and the distance scale hold the room's own values, and mean something only while
    /// m_ZoomedIn is true.
    /// </summary>
    int m_RoomMaxZ;
    float m_RoomDistanceScale;

    static PersistentGameData Player => PersistentGameData.Instance;

    public void SetItem(BoxResultSO itemSO, BuyType buyType)
    {
        m_BuyType = buyType;
        m_RentPanel.SetActive(buyType == BuyType.RENT);
        m_SalePanel.SetActive(buyType == BuyType.GEM);
        if (buyType == BuyType.RENT)
            m_RentText.Text = UserDataManager.isTutorialScene
                ? LanguageHelper.TranslateOr("Rooms/FreeTrial", "Free Trial")
                : "<sprite name=ads>";
        else if (ConfigureGameData.Instance.secretShopConfigure.GetPrice(itemSO) is { } price)
            (m_Price, m_SaleText.Text) = (price, $"<sprite name=gem> {price}");
        else
        {
            // A gun without a configured price cannot be sold, so the whole pedestal disappears
            // and no gun is created.
            GameObject.SetActive(false);
            return;
        }

        Display(itemSO);
        cameraController = CameraController.Instance;
    }

    protected override void OnVisit(bool isNear)
    {
        // Display sets m_ItemSO before it creates m_ItemPickup, so where there is a pickup there
        // is also a gun to read.
        if (isNear)
            m_ItemPickup?.PreviewStart(m_ItemSO!.rateOfFire);
        else
            m_ItemPickup?.PreviewStop();
        Zoom(isNear ? ZoomedMinZ : UsualMinZ);
    }

    protected override void TryPickUp(BoxResultSO gun, GameObject character)
    {
        if (m_BuyType == BuyType.GEM)
            Sell(gun, character);
        else
            Rent(gun, character);
    }

    static void Report(string eventName, BoxResultSO gun) =>
        CloudAuthManagerSingleton.SendLog(eventName, "name", gun.itemName);

    static void GoToBuyGems(BoxResultSO gun)
    {
        Report("SecretShopGotoBuyGem", gun);
        UIMessages.Send(ShopMessages.BuyGemInRun);
        EventHandler.ExecuteEvent("SetActiveShopBoxesAndCoins", false);
    }

    static void OfferAtHome(BoxResultSO gun)
    {
        var offers = Player.GetAbailableLimitedTimeProductList();
        var equipment = offers.FindAll(offer => offer.IsEquipmentProduct());
        // Stops at three equipment offers and never adds a second one for the same gun.
        if (equipment.Count >= MostEquipmentOffers || equipment.Exists(offer => offer.equipmentID == gun.ID))
            return;
        if (ConfigureGameData.Instance.limitedTimeProductConf.GetEquipmentProductByRarity(gun.rarity) is { } template)
            offers.Add(LimitedTimeProduct.CopyBy(template).SetEquipmentItem(gun));
    }

    void Sell(BoxResultSO gun, GameObject character)
    {
        var run = RunningGameData.Instance;
        // Gems of the player and of the run pay together, and what remains goes to the player. At
        // a price of 80, with 50 saved and 40 from the run, the player is left with 10 and the run
        // with 0.
        int available = Player.Gem + run.ingameGem;
        if (available < m_Price)
            PopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, () => GoToBuyGems(gun));
        else
        {
            Player.AddNewItem(gun.ID);
            (Player.Gem, run.ingameGem) = (available - m_Price, 0);
            // Both sides are saved, since the payment may have changed both, and this happens
            // before the gun is handed over.
            Player.Save();
            run.Save();
            Report("SecretShopItemBuyComplete", gun);
            HandOver(gun, character);
        }
        // Logged for each attempt, whether or not the gems sufficed.
        Report("TrySecretShopBuy", gun);
    }

    void Rent(BoxResultSO gun, GameObject character)
    {
        if (UserDataManager.isTutorialScene)
        {
            HandOver(gun, character);
            CloudAuthManagerSingleton.SendLog("TutorialRent" + gun.itemName.Replace(" ", ""));
        }
        else
            AdsManager.Instance.ShowAds(AdsManager.SecretShopRentAdUnitID, OnVideoEnded);
        // Logged for each request; it does not wait for the ad's result.
        CloudAuthManagerSingleton.SendArtifactLog("TrySecretShopItemRent", gun.itemName);

        void OnVideoEnded(AdShowResult result)
        {
            if (result == AdShowResult.Failed)
                PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
            // Only an ad watched to its end earns the gun; a failed one shows a notice, and any
            // other result passes silently.
            if (result != AdShowResult.Finished)
                return;
            HandOver(gun, character);
            OfferAtHome(gun);
            Report("AdsFinishRentSecretWeapon", gun);
        }
    }

    void HandOver(BoxResultSO gun, GameObject character)
    {
        // The buy type tells the listening screen whether to present the gun as lent or as new.
        EventHandler.ExecuteEvent("OnShowItemGet", gun, m_BuyType);
        GiveTo(character);
        // Restores the camera at once, without waiting for the character to leave. The later
        // departure calls Zoom again, which then finds nothing to restore.
        Zoom(UsualMinZ);
    }

    // The camera comes up the range and closes in on the gun. A room's far limit holds the camera over the room as a
    // whole, and being applied last would hold it back from the pedestal too: while the hero is at a pedestal it steps
    // aside, and it comes back, with the room's distance, as the hero leaves.
    void Zoom(int minZ)
    {
        if (cameraController?.m_ViewType is not { } view)
            return;
        // The flag keeps a repeated call from storing zoomed values as the room's own. With a far
        // limit of -15 and a scale of 1, zooming in gives -10 and 0.75, and leaving brings back
        // -15 and 1. Taking the larger limit keeps m_MaxZ from falling below the new m_MinZ.
        if (minZ == ZoomedMinZ && !m_ZoomedIn)
        {
            (m_RoomMaxZ, m_RoomDistanceScale, m_ZoomedIn) = (view.m_MaxZ, view.m_DistanceScale, true);
            (view.m_MaxZ, view.m_DistanceScale) = (Math.Max(view.m_MaxZ, minZ), view.m_DistanceScale * ZoomedDistance);
        }
        else if (minZ == UsualMinZ && m_ZoomedIn)
            (view.m_MaxZ, view.m_DistanceScale, m_ZoomedIn) = (m_RoomMaxZ, m_RoomDistanceScale, false);
        view.m_MinZ = minZ;
    }
}

namespace Kestrune.Game.World.Pickups;

/// <summary>The secret shop's pedestal, whose gun is rented for the run or bought for good.</summary>
public sealed class SecretShopItemPickup : ObjectPickup, IInteractableTarget, IInteractableMessage
{
    public enum BuyType
    {
        RENT,
        GEM,
    }

    /// <summary>How far back the camera may stand while nobody is at a pedestal.</summary>
    const int UsualMinZ = -20;

    const int ZoomedMinZ = -10;
    const float SecondResetDelay = 0.5f;
    const int MostEquipmentOffers = 3;

    public required GameObject m_ItemSpawnPosition;
    public required GameObject m_RentPanel;
    public required WorldLabel m_RentText;
    public required GameObject m_SalePanel;
    public required WorldLabel m_SaleText;
    public LayerMask m_DetectLayers = LayerMask.Of(LayerManager.Character);

    BuyType m_BuyType;
    ItemPickup? m_ItemPickup;
    int m_Price;
    bool m_IsOn;
    CameraController? cameraController;

    public BoxResultSO? m_ItemSO { get; private set; }

    static PersistentGameData Player => PersistentGameData.Instance;

    public void SetItem(BoxResultSO itemSO, BuyType buyType)
    {
        (m_BuyType, m_IsOn) = (buyType, false);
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
            GameObject.SetActive(false);
            return;
        }

        m_ItemSO = itemSO;
        m_ItemPickup = itemSO
            .dropItemPrefab!.Instantiate(m_ItemSpawnPosition.Position, Quaternion.Identity, GameObject)
            .Require<ItemPickup>();
        m_ItemPickup.Initialize(false);

        // Or walking into the gun would take it unpaid.
        (m_ItemPickup as GunItemPickup)?.DisableColliders();
        cameraController = CameraController.Instance;
    }

    public override void OnTriggerEnter(Collider other) => TriggerEnter(other.GameObject);

    public override void TriggerEnter(GameObject other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = true;
        EventHandler.ExecuteEvent("OnItemPickUpTriggerEnter");
        if (m_ItemPickup is not GunItemPickup gun)
            return;
        gun.PreviewStart(m_ItemSO!.rateOfFire);
        Zoom(ZoomedMinZ);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!m_IsOn || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        m_IsOn = false;
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
        if (m_ItemPickup is not GunItemPickup gun)
            return;
        gun.PreviewStop();
        Zoom(UsualMinZ);
    }

    public bool CanInteract(GameObject character) => true;

    public void Interact(GameObject character)
    {
        if (m_ItemSO is not { } gun)
            return;
        if (character.Get<VentrocoreLocomotion>() is { } motor)
        {
            motor.ResetInteractAbilities();
            Scheduler.Schedule(SecondResetDelay, motor.ResetInteractAbilities);
        }

        if (m_BuyType == BuyType.GEM)
            Sell(gun, character);
        else
            Rent(gun, character);
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
    }

    public string AbilityMessage() =>
        m_ItemSO is null
            ? ""
            : $"{m_ItemSO.LocalizedName}\n<size=30><color=#ffff00>{m_ItemSO.GetItemDetailLocalized()}";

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
        if (equipment.Count >= MostEquipmentOffers || equipment.Exists(offer => offer.equipmentID == gun.ID))
            return;
        if (ConfigureGameData.Instance.limitedTimeProductConf.GetEquipmentProductByRarity(gun.rarity) is { } template)
            offers.Add(LimitedTimeProduct.CopyBy(template).SetEquipmentItem(gun));
    }

    void Sell(BoxResultSO gun, GameObject character)
    {
        var run = RunningGameData.Instance;
        int available = Player.Gem + run.ingameGem;
        if (available < m_Price)
            PopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, () => GoToBuyGems(gun));
        else
        {
            Player.AddNewItem(gun.ID);
            (Player.Gem, run.ingameGem) = (available - m_Price, 0);
            Player.Save();
            run.Save();
            Report("SecretShopItemBuyComplete", gun);
            HandOver(gun, character);
        }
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
        CloudAuthManagerSingleton.SendArtifactLog("TrySecretShopItemRent", gun.itemName);

        void OnVideoEnded(AdShowResult result)
        {
            if (result == AdShowResult.Failed)
                PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
            if (result != AdShowResult.Finished)
                return;
            HandOver(gun, character);
            OfferAtHome(gun);
            Report("AdsFinishRentSecretWeapon", gun);
        }
    }

    void HandOver(BoxResultSO gun, GameObject character)
    {
        EventHandler.ExecuteEvent("OnShowItemGet", gun, m_BuyType);
        ObjectPickedUp(character);
        Zoom(UsualMinZ);
        m_ItemPickup!.TriggerEnter(character);
    }

    void Zoom(int minZ) => cameraController?.m_ViewType.m_MinZ = minZ;
}

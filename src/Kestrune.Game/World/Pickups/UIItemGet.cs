namespace Kestrune.Game.World.Pickups;

/// <summary>Presents newly won equipment, one item at a time, over whatever is on the screen.</summary>
public sealed class UIItemGet : UIBlurEffectStarter
{
    public required Image itemImage;
    public required Label title;
    public required Label detail;
    public required GameObject newParticle;
    public required Button closeBtn;

    /// <summary>The line over the item: a gun lent for the run is not the player's to keep.</summary>
    public Label? headline;

    View view = null!;
    Action? m_CallBackOnClose;

    /// <summary>Tells the screen of each item, since it stays open from one to the next.</summary>
    public Listeners<BoxResultSO> Presented { get; } = new();

    public void SetContents(BoxResultSO item, bool isNew) => SetContents(item, isNew, isLent: false);

    void SetContents(BoxResultSO item, bool isNew, bool isLent)
    {
        headline?.Term = isLent ? "Result/ItemLent" : "Result/ItemGet";
        newParticle.SetActive(isNew);
        itemImage.Sprite = item.spriteImageForUI;
        title.Text =
            item.itemCategoryType == ItemCategoryType.Currency
                ? item.LocalizedName
                : item.GetItemNameWithRarityPrefix(prefixSize: 50);
        detail.Text = item.GetItemDetailLocalized();
        Presented.Invoke(item);
    }

    public void OnClickClose()
    {
        if (Views.Current != view)
            return;
        Views.Close();
        // Cleared first, since the action may present another item.
        (var closed, m_CallBackOnClose) = (m_CallBackOnClose, null);
        closed?.Invoke();
    }

    protected override void OnCreate()
    {
        view = GetInParent<View>()!;
        view.OnBack = OnClickClose;
        closeBtn.OnClick.Add(OnClickClose);
        this.Listen("OnShowItemGet", OnShowItemGet);
        this.Listen("OnShowNewItemWhenBoxOpen", OnShowNewItemWhenBoxOpen);
        this.Listen("OnShowNewItems", OnShowNewItems);
    }

    void OnShowItemGet(BoxResultSO item, SecretShopItemPickup.BuyType buyType)
    {
        SetContents(
            item,
            isNew: buyType == SecretShopItemPickup.BuyType.GEM,
            isLent: buyType == SecretShopItemPickup.BuyType.RENT
        );
        m_CallBackOnClose = null;
        UIMessages.Send("OnItemGet");
    }

    void OnShowNewItemWhenBoxOpen(BoxResultSO item, Action? onClose)
    {
        SetContents(item, isNew: true);
        m_CallBackOnClose = onClose;
        Views.Open(view.Name);
    }

    void OnShowNewItems(List<BoxResultSO> items, Action? onAllComplete)
    {
        var first = items[0];
        items.RemoveAt(0);
        OnShowNewItemWhenBoxOpen(first, items.Count > 0 ? () => OnShowNewItems(items, onAllComplete) : onAllComplete);
    }
}

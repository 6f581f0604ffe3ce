namespace Kestrune.Game.UI.Shop;

/// <summary>The shop's scrolling page. A run hides its boxes and coins for the length of one visit.</summary>
public sealed class ShopScrollContent : Component
{
    public required GameObject Boxes;
    public required GameObject Coins;

    ScrollView? rect;

    public void SetActiveShopBoxesAndCoins(bool flag)
    {
        Boxes.SetActive(flag);
        Coins.SetActive(flag);
    }

    protected override void OnCreate()
    {
        rect = Get<ScrollView>();
        this.Listen(nameof(SetActiveShopBoxesAndCoins), SetActiveShopBoxesAndCoins);
    }

    protected override void OnEnable() => rect?.ScrollPosition = 0;

    protected override void OnDisable() => SetActiveShopBoxesAndCoins(true);
}

/*
 * Trades the player's gems for one of four coin packs. OnEnable shows the pack's amount and price
 * and binds the button, and OnDisable unbinds it. BuyCoins reads the configuration again at the
 * tap, then changes both balances before a single save.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>A shop tile that trades gems for coins.</summary>
public sealed class CoinBuyPanel : Component
{
    public enum CoinPackType
    {
        A,
        B,
        C,
        D,
    }

    public required CoinPackType coinPackType;
    public required Label productName;
    public required Label coin;
    public required Label price;
    public required Button buyBtn;

    public static int GetCoinCount(CoinPackType coinType) => Pack(coinType).Coins;

    public static int GetCoinPrice(CoinPackType coinType) => Pack(coinType).Gems;

    public void BuyCoins()
    {
        var player = PersistentGameData.Instance;
        var (coins, gems) = Pack(coinPackType);
        // Gems equal to the price are enough: a price of 100 takes a balance of 100 to 0.
        if (player.Gem < gems)
        {
            PopupHelper.ShowNotEnoughPopupToShop(ResourcesDataType.GEM);
            return;
        }
        // Pack answers (0, 0) for an undefined type, which a balance of zero or more passes above;
        // this stops the empty trade before it is saved and logged.
        if (!Enum.IsDefined(coinPackType))
        {
            Log.Error($"Not exist buy type {coinPackType}");
            return;
        }

        player.Coin += coins;
        player.Gem -= gems;
        player.Save();
        CloudAuthManagerSingleton.SendLog("BuyCoin", "CoinType", $"{coinPackType}");
    }

    protected override void OnEnable()
    {
        // Pack reads the configuration, so without it the tile is neither filled nor bound.
        if (!ConfigureGameData.HasInstance())
            return;
        buyBtn.SetActive(true);
        buyBtn.OnClick.Add(BuyCoins);
        productName.Text = LanguageHelper.Format("Shop/CoinPack");
        coin.Text = $"{GetCoinCount(coinPackType)}";
        price.Text = PersistentDataMonitor.WithPrefix(ResourcesDataType.GEM, GetCoinPrice(coinPackType));
    }

    protected override void OnDisable() => buyBtn.OnClick.Remove(BuyCoins);

    static (int Coins, int Gems) Pack(CoinPackType type)
    {
        var packs = ConfigureGameData.Instance.inAppConfigure;
        return type switch
        {
            CoinPackType.A => (packs.CoinA, packs.CoinAGemPrice),
            CoinPackType.B => (packs.CoinB, packs.CoinBGemPrice),
            CoinPackType.C => (packs.CoinC, packs.CoinCGemPrice),
            CoinPackType.D => (packs.CoinD, packs.CoinDGemPrice),
            _ => (0, 0),
        };
    }
}

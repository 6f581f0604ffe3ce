namespace Kestrune.Services.Store;

/// <summary>Sells consumable products. A purchase stays pending, across launches, until it is confirmed.</summary>
public interface IStore
{
    event Action<StorePurchase>? Purchased;
    event Action<StoreProduct, PurchaseFailure>? PurchaseFailed;

    /// <summary>Returns those of the products that the store sells, in the order given.</summary>
    Task<IReadOnlyList<StoreProduct>> Initialize(IEnumerable<string> productIds);

    void Buy(StoreProduct product);

    /// <summary>Reports the signed-in user's unconfirmed purchases again, and says whether there were any.</summary>
    Task<bool> RedeliverPending();

    /// <summary>Tells the store that the goods are safely the player's.</summary>
    Task Confirm(StorePurchase purchase);
}

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, decimal Price, string CurrencyCode)
{
    public bool IsAvailable { get; init; } = true;

    public string PriceText => CurrencyCode == "USD" ? $"${Price:0.00}" : $"{Price:0.00} {CurrencyCode}";
}

/// <summary>One payment for one product.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId);

/// <summary>Why a purchase did not happen.</summary>
public sealed record PurchaseFailure(PurchaseFailureReason Reason, string? Message = null)
{
    public int StoreCode => (int)Reason;
}

/// <summary>The reasons that the store gives for a failed purchase.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

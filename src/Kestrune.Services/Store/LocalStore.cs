/*
 * Sells products through a confirmation dialog and keeps each sale under the user's pending path
 * until Confirm removes it. Buy checks the request and posts the dialog, Answer stores the sale on
 * the backend, and only then is Purchased raised. RedeliverPending reads the same entries to raise
 * Purchased again for sales that were never confirmed. The isBuying flag spans a purchase from Buy
 * to its posted outcome, so every path that sets it must end in a callback that clears it.
 */
namespace Kestrune.Services.Store;

/// <summary>A store that asks before it sells and takes no money. It notes each sale before it reports it.</summary>
sealed class LocalStore(LocalBackend backend, CallQueue calls, IAccounts accounts, LocalServicesOptions options)
    : IStore
{
    const string CountPath = "store/count";

    bool isBuying;

    public event Action<StorePurchase>? Purchased;
    public event Action<StoreProduct, PurchaseFailure>? PurchaseFailed;

    /// <summary>
    /// Follows the current user at each read, so methods copy it before handing work to the
    /// backend; a later sign-in cannot redirect that work.
    /// </summary>
    string PendingPath => $"store/pending/{accounts.CurrentUser?.UserId ?? "nobody"}";

    public Task<IReadOnlyList<StoreProduct>> Initialize(IEnumerable<string> productIds)
    {
        // Find gives null for an unknown ID and OfType drops it. Products that are not available
        // stay in the list.
        IReadOnlyList<StoreProduct> listed = [.. productIds.Select(Find).OfType<StoreProduct>()];
        return calls.Injected<IReadOnlyList<StoreProduct>>(ServiceCall.OpenStore) ?? calls.Run(() => listed);
    }

    public void Buy(StoreProduct product)
    {
        // The second half of a double click: the dialog that the first one asked for is on its way.
        if (isBuying)
            return;

        var fault = options.Faults.Take(ServiceCall.Purchase, product.Id);
        // A hanging purchase raises no event, and it returns before isBuying is set so that later
        // purchases are not blocked.
        if (fault == ServiceFault.Hang)
            return;

        isBuying = true;
        if (fault is not null)
            Fail(
                product,
                fault == ServiceFault.Cancel
                    ? PurchaseFailureReason.UserCancelled
                    : PurchaseFailureReason.PaymentDeclined
            );
        else if (accounts.CurrentUser is null)
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        else if (Find(product.Id) is not { IsAvailable: true })
            Fail(product, PurchaseFailureReason.ProductUnavailable);
        else
            calls.Post(() => options.Dialogs.ConfirmPurchase(product, isAccepted => Answer(product, isAccepted)));
    }

    public Task<bool> RedeliverPending()
    {
        var path = PendingPath;
        var pending = new List<StorePurchase>();
        return backend.Serve(
            server =>
            {
                // A sale whose product is no longer listed is skipped but stays stored.
                foreach (var sale in server.Query(path).Children)
                    if (Find($"{sale.Value}") is { } product)
                        pending.Add(new StorePurchase(product, sale.Key));
                return pending.Count > 0;
            },
            _ => pending.ForEach(purchase => calls.Guard(() => Purchased?.Invoke(purchase)))
        );
    }

    public Task Confirm(StorePurchase purchase)
    {
        var path = $"{PendingPath}/{purchase.TransactionId}";
        // An injected fault takes the place of the removal, so the sale stays pending and can be
        // redelivered.
        return calls.Injected<bool>(ServiceCall.ConfirmPurchase, purchase.Product.Id)
            ?? backend.Serve(server => server.Set(path, null));
    }

    void Answer(StoreProduct product, bool isAccepted)
    {
        if (!isAccepted)
        {
            Fail(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        var path = PendingPath;
        var sale = backend.Serve(server =>
        {
            // The count rises before it is read and becomes part of the ID, so two sales at the
            // same Now differ, as in sale-500-7 and sale-500-8.
            server.Add(CountPath, 1);
            var transactionId = $"sale-{server.Now}-{server.ReadLong(CountPath)}";
            server.Set($"{path}/{transactionId}", product.Id);
            return new StorePurchase(product, transactionId);
        });
        // Posted behind the sale's own work, so its outcome is known when this runs. The flag is
        // cleared before the event, which lets a listener buy again at once.
        calls.Post(() =>
        {
            isBuying = false;
            if (sale.Exception is { } error)
                PurchaseFailed?.Invoke(product, new(PurchaseFailureReason.Unknown, error.GetBaseException().Message));
            else
                Purchased?.Invoke(sale.Result);
        });
    }

    /// <summary>
    /// Posting keeps the event from being raised inside Buy, before its caller has gone on.
    /// </summary>
    void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        calls.Post(() =>
        {
            isBuying = false;
            PurchaseFailed?.Invoke(product, new PurchaseFailure(reason));
        });

    StoreProduct? Find(string id) => options.Products.FirstOrDefault(product => product.Id == id);
}

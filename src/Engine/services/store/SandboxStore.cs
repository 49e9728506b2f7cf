namespace OrbitShore.Engine;

/// <summary>Shows the player what is being bought, and answers true for buy or false for cancel.</summary>
public delegate void Checkout(Product product, Action<bool> answer);

/// <summary>An in-app store that charges no money. Like a real one, it keeps each purchase until the game confirms it.</summary>
public sealed class SandboxStore
{
    readonly RecordFile<Product> pending = new("pending-purchases.json");
    readonly IReadOnlyList<Product> products;
    readonly IStoreListener listener;
    readonly Checkout checkout;
    bool isAtCheckout;

    SandboxStore(IReadOnlyList<Product> products, IStoreListener listener, Checkout checkout) =>
        (this.products, this.listener, this.checkout) = (products, listener, checkout);

    /// <summary>The purchases that were paid for and are not confirmed yet.</summary>
    public IReadOnlyList<Product> Pending => pending.Records;

    public static void Initialize(IReadOnlyList<Product> products, IStoreListener listener, Checkout checkout)
    {
        if (products.Count == 0)
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
        else
            listener.OnInitialized(new SandboxStore(products, listener, checkout));
    }

    public Product? Find(string id) => products.FirstOrDefault(product => product.Id == id);

    public void InitiatePurchase(Product product)
    {
        if (isAtCheckout)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        isAtCheckout = true;
        checkout(product, buys =>
        {
            isAtCheckout = false;
            if (buys)
                Charge(product);
            else
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        });
    }

    /// <summary>Hands the listener the purchases that earlier runs left unconfirmed.</summary>
    public void DeliverPending()
    {
        foreach (var purchase in Pending)
            Deliver(purchase);
    }

    void Charge(Product product)
    {
        var purchase = product with { Receipt = $"sandbox-{Guid.NewGuid():N}" };
        try
        {
            pending.Add(purchase);
        }
        catch (IOException fault)
        {
            Log.Warning($"The store could not record a purchase: {fault.Message}");
            listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        Deliver(purchase);
    }

    void Deliver(Product purchase)
    {
        if (listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            pending.RemoveAll(other => other.Receipt == purchase.Receipt);
    }
}

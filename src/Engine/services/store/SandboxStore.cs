namespace OrbitShore.Engine;

/// <summary>Shows the player what is being bought, and answers true for buy or false for cancel.</summary>
public delegate void Checkout(Product product, Action<bool> answer);

/// <summary>An in-app store that charges no money. Like a real one, it keeps each purchase until the game confirms it.</summary>
public sealed class SandboxStore
{
    readonly RecordFile<Product> pending = new("pending-purchases.json");
    readonly IReadOnlyList<Product> products;
    readonly IShopper shopper;
    readonly Checkout checkout;
    bool isAtCheckout;

    SandboxStore(IReadOnlyList<Product> products, IShopper shopper, Checkout checkout) =>
        (this.products, this.shopper, this.checkout) = (products, shopper, checkout);

    /// <summary>The purchases that were paid for and are not confirmed yet.</summary>
    public IReadOnlyList<Product> Pending => pending.Records;

    public static void Initialize(IReadOnlyList<Product> products, IShopper shopper, Checkout checkout)
    {
        if (products.Count == 0)
            shopper.OnInitializeFailed(StoreFault.NothingToSell);
        else
            shopper.OnInitialized(new SandboxStore(products, shopper, checkout));
    }

    public Product? Find(string id) => products.FirstOrDefault(product => product.Id == id);

    public void Buy(Product product)
    {
        if (isAtCheckout)
        {
            shopper.OnPurchaseFailed(product, PurchaseFault.CheckoutBusy);
            return;
        }

        isAtCheckout = true;
        checkout(product, buys =>
        {
            isAtCheckout = false;
            if (buys)
                Charge(product);
            else
                shopper.OnPurchaseFailed(product, PurchaseFault.Cancelled);
        });
    }

    /// <summary>Hands the shopper the purchases that earlier runs left unconfirmed.</summary>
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
            Log.FileFault(fault, $"The store could not record a purchase: {fault.Message}");
            shopper.OnPurchaseFailed(product, PurchaseFault.StoreClosed);
            return;
        }
        Deliver(purchase);
    }

    void Deliver(Product purchase)
    {
        if (shopper.TakeDelivery(purchase))
            pending.RemoveAll(other => other.Receipt == purchase.Receipt);
    }
}

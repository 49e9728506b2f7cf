namespace OrbitShore.Engine;

/// <summary>Why the store could not open.</summary>
public enum StoreFault { Closed, NothingToSell }

/// <summary>Why a purchase came to nothing.</summary>
public enum PurchaseFault { StoreClosed, CheckoutBusy, NotForSale, Cancelled, Unknown }

/// <summary>The game as the store sees it.</summary>
public interface IShopper
{
    void OnInitialized(SandboxStore controller);

    void OnInitializeFailed(StoreFault reason);

    /// <summary>Hands over a purchase that has been paid for.</summary>
    /// <returns>Whether the goods are safely with the player. If not, the store delivers them again in a later run.</returns>
    bool TakeDelivery(Product product);

    void OnPurchaseFailed(Product product, PurchaseFault reason);
}

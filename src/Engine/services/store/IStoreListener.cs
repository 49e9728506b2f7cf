namespace OrbitShore.Engine;

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailureReason { PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, UserCancelled, Unknown }

public enum PurchaseProcessingResult
{
    /// <summary>The goods are safely with the player, and the store may forget the purchase.</summary>
    Complete,

    /// <summary>The store keeps the purchase and delivers it again in a later run.</summary>
    Pending,
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(SandboxStore controller);
}

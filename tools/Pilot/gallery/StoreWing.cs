/*
 * Stages the store's purchase sheet, initialising the shop before a product is bought from it.
 */
namespace OrbitShore.Pilot;

sealed class StoreWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OverLobby("store_sheet", _ =>
        {
            IAPManager.Instance.InitIAP();
            IAPManager.Instance.BuyProduct(StoreProductType.LUXURY_BUNDLE);
        }),
    ];
}

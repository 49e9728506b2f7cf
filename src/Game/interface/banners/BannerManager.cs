namespace OrbitShore.Game;

/// <summary>Drops banners from the top of the screen. It comes into being with the first one.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    BannerList m_BannerList = null!;
    Node ParentPopupGroup = null!;

    public int OpenedBannerCount { get; private set; }

    /// <summary>Null for a type without a template.</summary>
    public Banner? Open(BannerType type)
    {
        if (m_BannerList.GetBanner(type) is not { } template)
            return null;
        OpenedBannerCount++;
        return template.Spawn(ParentPopupGroup).Require<Banner>();
    }

    public void Close() => OpenedBannerCount--;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Holding(m_BannerList = new BannerList(), ParentPopupGroup = Kit.Screen(Depths.Overlay));
    }
}

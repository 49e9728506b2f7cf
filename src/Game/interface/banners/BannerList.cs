namespace OrbitShore.Game;

/// <summary>The template of each banner type that has one.</summary>
public sealed class BannerList : Component
{
    readonly Dictionary<BannerType, Template> dicBannerList = new()
    {
        [BannerType.BannerUpdate] = new(nameof(BannerUpdateNotification), BannerUpdateNotification.Layout),
    };

    public Template? GetBanner(BannerType type) => dicBannerList.GetValueOrDefault(type);
}

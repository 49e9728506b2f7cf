using static OrbitShore.Game.GameConfigValue;

namespace OrbitShore.Game;

/// <summary>The identifiers of an advertising network, each from the entry of its own name in the settings.</summary>
public sealed class AdNetworkAdMob
{
    public readonly string AdMob_AppID = AdNetworkID(nameof(AdMob_AppID));
    public readonly string AdMob_BannerID = AdNetworkID(nameof(AdMob_BannerID));
    public readonly string AdMob_InterstitialID = AdNetworkID(nameof(AdMob_InterstitialID));
    public readonly string AdMob_RewardVideoID = AdNetworkID(nameof(AdMob_RewardVideoID));
}

/// <inheritdoc cref="AdNetworkAdMob"/>
public sealed class AdNetworkAppLovin
{
    public readonly string MaxSdkKey = AdNetworkID(nameof(MaxSdkKey));
    public readonly string InterstitialAdUnitId = AdNetworkID(nameof(InterstitialAdUnitId));
    public readonly string RewardedAdUnitId = AdNetworkID(nameof(RewardedAdUnitId));
    public readonly string BannerAdUnitId = AdNetworkID(nameof(BannerAdUnitId));
}

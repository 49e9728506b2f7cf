namespace OrbitShore.Game;

/// <summary>Marks a season package in a layout.</summary>
public sealed class SeasonEventPackageItem : Component;

/// <summary>Marks a season shop item in a layout.</summary>
public sealed class SeasonEventShopItem : Component;

using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>A consumable on sale in the store.</summary>
public sealed record Product(string Id, decimal Price)
{
    public string Title { get; init; } = Id;

    public string Description { get; init; } = "";

    /// <summary>The ISO 4217 code. The sandbox prices everything in dollars.</summary>
    public string CurrencyCode => "USD";

    /// <summary>What the player is shown; a price that is no number is shown as it was written.</summary>
    public string PriceText { get; init; } = string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");

    /// <summary>Names one purchase, and stays the same however often that is delivered. Null until bought.</summary>
    public string? Receipt { get; init; }
}

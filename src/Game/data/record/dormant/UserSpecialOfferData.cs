/*
 * Keeps a bought flag, an open count and an open time, which is saved as text and converted by the
 * property through StoredDate.
 */
using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>The save record's notes on the special offer.</summary>
public sealed class UserSpecialOfferData
{
    public bool isSpecialOfferBuy;
    public int specialOfferOpenCount;
    public string specialOfferOpenTime = "";

    [JsonIgnore]
    public DateTime SpecialOfferOpenTime
    {
        get => StoredDate.Read(specialOfferOpenTime) ?? default;
        set => specialOfferOpenTime = StoredDate.Write(value);
    }
}

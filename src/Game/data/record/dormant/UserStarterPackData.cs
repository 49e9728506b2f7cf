/*
 * Keeps a bought flag, an open count and two times, each saved as text and converted by its
 * property through StoredDate.
 */
using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>The save record's notes on the starter pack.</summary>
public sealed class UserStarterPackData
{
    public bool isStarterPackBuy;
    public int starterpackOpenCount;
    public string starterPackOpenTime = "";
    public string starterPackFinishedTime = "";

    [JsonIgnore]
    public DateTime StarterPackOpenTime
    {
        get => StoredDate.Read(starterPackOpenTime) ?? default;
        set => starterPackOpenTime = StoredDate.Write(value);
    }

    [JsonIgnore]
    public DateTime StarterPackFinishedTime
    {
        // Independent of the open time: neither setter touches the other string, the count or the
        // flag.
        get => StoredDate.Read(starterPackFinishedTime) ?? default;
        set => starterPackFinishedTime = StoredDate.Write(value);
    }
}

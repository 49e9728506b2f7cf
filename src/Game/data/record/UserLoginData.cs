/*
 * Holds the player's ids, nickname and three visit times, each time kept as a string that goes
 * into the JSON beside a DateTime property that is left out of it and converts through StoredDate.
 */
using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>Who the player is and when they came. A time that was never set reads as year 1.</summary>
public sealed class UserLoginData
{
    public string uid = "";
    public string fb_uid = "";
    public string aos_uid = "";
    public string ios_uid = "";
    public string nickname = "";
    public string registerTime = "";
    public string prevAccessTime = "";
    public string lastAccessTime = "";

    [JsonIgnore]
    public DateTime RegisterTime
    {
        get => StoredDate.Read(registerTime) ?? default;
        // No parsed copy is kept, so the string is the single source and both forms agree.
        set => registerTime = StoredDate.Write(value);
    }

    [JsonIgnore]
    public DateTime PrevAccessTime
    {
        get => StoredDate.Read(prevAccessTime) ?? default;
        set => prevAccessTime = StoredDate.Write(value);
    }

    [JsonIgnore]
    public DateTime LastAccessTime
    {
        get => StoredDate.Read(lastAccessTime) ?? default;
        set => lastAccessTime = StoredDate.Write(value);
    }
}

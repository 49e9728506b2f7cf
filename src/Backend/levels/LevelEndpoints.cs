using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>The editor's two calls, for the normal levels and the daily challenges.</summary>
sealed class LevelEndpoints(LevelServer settings, Func<JsonArray> shippedLevels)
{
    readonly LevelSet normal = new(Path.Combine(settings.Folder, "levels"), shippedLevels, settings.BeforeWriting);
    readonly LevelSet daily = new(Path.Combine(settings.Folder, "daily-levels"), () => [], settings.BeforeWriting);
    readonly Lock gate = new();

    /// <summary>For the start: a save that was cut short leaves its temporary file behind.</summary>
    public void RemoveUnfinished()
    {
        normal.RemoveUnfinished();
        daily.RemoveUnfinished();
    }

    public Answer Load(JsonObject request) => InSet(request, set =>
    {
        if (LevelRow.Number(request["gid"]) is not { } gid)
            return Refuse(LevelRefusal.NoSuchLevel);
        JsonArray found = set.Read(gid) is { } row ? [row] : [];
        return Answer.Success(new JsonObject { ["maxLevel"] = set.MaxLevel, ["loadGame"] = found });
    });

    public Answer Save(JsonObject request) => !IsThePassword(LevelRow.Text(request["password"]))
        ? Refuse(LevelRefusal.WrongPassword)
        : InSet(request, set =>
        {
            var type = LevelRow.Text(request["type"]);
            var fault = type is "insert" or "update" ? LevelRow.FaultOf(request) : "type is neither insert nor update";
            if (fault is not null)
                return Refuse(LevelRefusal.NotALevel, fault);
            var row = LevelRow.From(request);

            // A new level takes the next free number, so that two designers who add one at once both keep theirs.
            var gid = type == "insert" ? set.MaxLevel + 1 : (int)row["gid"]!;
            if (type == "update" && gid > set.MaxLevel)
                return Refuse(LevelRefusal.NoSuchLevel);
            row["gid"] = gid;
            set.Write(row);
            return Answer.Success(new JsonObject { ["gid"] = gid, ["desc"] = $"Saved as {LevelFile.NameOf(gid)}" });
        });

    Answer InSet(JsonObject request, Func<LevelSet, Answer> answer)
    {
        if (LevelRow.Number(request["game_type"]) switch { 1 => normal, 2 => daily, _ => null } is not { } set)
            return Refuse(LevelRefusal.NoSuchSet);
        try
        {
            lock (gate)
            {
                set.CreateIfMissing();
                return answer(set);
            }
        }
        catch (LevelFileFault fault)
        {
            // What is wrong with one level file says nothing of the server's folders, nor of the other levels.
            if (!fault.IsTold)
                Console.Error.WriteLine(fault.WithPath);
            return Refusal(LevelRefusal.StorageFault, fault.WithName);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine($"The levels in {settings.Folder} can't be used: {fault.Message}");
            return Refuse(LevelRefusal.StorageFault, fault.Message);
        }
    }

    // Digests are compared, so that the time taken doesn't even tell the length.
    bool IsThePassword(string? given) => settings.Password() is { Length: > 0 } expected
        && CryptographicOperations.FixedTimeEquals(Digest(given ?? ""), Digest(expected));

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    /// <summary>The editor only says that it failed, so the answer tells the designer why.</summary>
    /// <param name="detail">What exactly is wrong.</param>
    static Answer Refuse(LevelRefusal reason, string? detail = null) => Refusal(reason, reason switch
    {
        LevelRefusal.NoSuchSet => "there is no such level set",
        LevelRefusal.WrongPassword => "the password in the editor's settings is not the server's, or the server has none",
        LevelRefusal.NotALevel => "the request holds no sound level",
        LevelRefusal.NoSuchLevel => "there is no level of that number",
        _ => "the server can't keep its levels",
    } + (detail is null ? "" : $": {detail}"));

    static Answer Refusal(LevelRefusal reason, string desc) => Answer.Json(new JsonObject
    {
        ["error_code"] = (int)reason,
        ["data"] = new JsonObject { ["desc"] = desc },
    });
}

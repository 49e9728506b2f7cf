/*
 * Keeps settings as strings in a dictionary that is filled from the file when the store is opened.
 * Typed getters parse the string at each call, and setters turn their value into a string and note
 * whether anything changed. Flush encodes the whole dictionary as JSON; with a signer, the bytes
 * are signed on the way out and verified on the way in. SettingsTransaction sets IsInTransaction
 * to hold flushes back, and flushes the store itself when its work completes.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace OrbitShore.Engine;

/// <summary>Values by key, held in memory and written to one file, all or nothing, by <see cref="Flush"/>.</summary>
public sealed class SettingsStore
{
    readonly SaveFile file;
    readonly InstallationKey? signer;
    readonly Dictionary<string, string> values;
    readonly ArrayBufferWriter<byte> buffer = new();

    SettingsStore(SaveFile file, InstallationKey? signer)
    {
        this.file = file;
        this.signer = signer;
        // Decode uses the signer, so that field must be set before this line. A null result gives
        // an empty store.
        values = file.Read(Decode) ?? [];
        // A restored file counts as a change, so the next Flush writes it even if nothing is set.
        HasUnsavedChanges = file.WasRestored;
    }

    public bool HasUnsavedChanges { get; private set; }

    /// <summary>While set, <see cref="Flush"/> leaves the writing to the end of the open transaction.</summary>
    internal bool IsInTransaction { get; set; }

    public static SettingsStore Open(Folder folder, string name) => new(new SaveFile(folder, name + ".json"), signer: null);

    /// <summary>A store that treats a file edited by anyone else as damaged.</summary>
    public static SettingsStore OpenAuthenticated(Folder folder, string name) =>
        new(new SaveFile(folder, name + ".dat"), new InstallationKey(folder, name + ".key"));

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>
    /// Any integer but 0 reads as true. Text such as "true" doesn't parse as an integer and gives
    /// the fallback.
    /// </summary>
    public bool GetBool(string key, bool fallback = false) => Get(key, fallback ? 1 : 0) != 0;

    public void Set(string key, string value)
    {
        // Setting an equal value leaves the store unchanged, so it causes no write.
        if (values.TryGetValue(key, out var old) && old == value)
            return;

        values[key] = value;
        HasUnsavedChanges = true;
    }

    public void Set(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The int picks the long overload, so "1" or "0" is stored, as GetBool expects.
    /// </summary>
    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    /// <summary>
    /// Remove runs whatever the flag holds, and deleting an absent key doesn't clear earlier
    /// changes.
    /// </summary>
    public void Delete(string key) => HasUnsavedChanges |= values.Remove(key);

    /// <summary>Saves the changes. When the disk refuses, that is logged and they stay unsaved until the next flush.</summary>
    public void Flush()
    {
        // Without a signer the comparison is null != false, which lets the write go ahead. With
        // one, the key must be saved first; if that fails, the file is left alone and the changes
        // stay unsaved.
        if (HasUnsavedChanges && !IsInTransaction && signer?.TrySave() != false)
            HasUnsavedChanges = !file.TryWrite(Encode());
    }

    /// <summary>
    /// A missing key parses as null and so gives the fallback, as does text of the wrong form:
    /// GetInt on "2.5" returns the fallback, not 2.
    /// </summary>
    T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    ReadOnlySpan<byte> Encode()
    {
        // The buffer is reused, so an unsigned result is a view that holds only until the next
        // Encode.
        buffer.ResetWrittenCount();
        // The writer must be disposed before WrittenSpan is read, because that flushes its last
        // bytes into the buffer.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = Json.Options.Encoder }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        return signer is null ? buffer.WrittenSpan : signer.Sign(buffer.WrittenSpan);
    }

    Dictionary<string, string>? Decode(byte[] bytes)
    {
        if ((signer is null ? bytes : signer.Verify(bytes)) is not { } content)
            return null;

        try
        {
            using var json = JsonDocument.Parse(content);
            var decoded = new Dictionary<string, string>();
            // Of duplicate names the last wins. A bare number is kept as its text, so 5 and "5"
            // load alike.
            foreach (var entry in json.RootElement.EnumerateObject())
                decoded[entry.Name] = entry.Value.ToString();
            return decoded;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Malformed JSON and a root that isn't an object end like a failed verification, with
            // null.
            return null;
        }
    }
}

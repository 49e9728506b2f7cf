/*
 * Reads the records from disk on first use, then answers from memory. Add and RemoveAll build a
 * new array and hand it to Replace, which rewrites the whole file.
 */
using System.Text.Json;

namespace OrbitShore.Engine;

/// <summary>A short list of records that a service keeps in a JSON file of the persistent folder.</summary>
sealed class RecordFile<T>(string name)
{
    /// <summary>
    /// An entry that lacks a required constructor value raises JsonException, so Read treats the
    /// file as damaged.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    T[]? records;

    public IReadOnlyList<T> Records => records ??= Read();

    public void Add(T record) => Replace([.. Records, record]);

    public void RemoveAll(Func<T, bool> unwanted)
    {
        if (Records.Any(unwanted))
            Replace([.. Records.Where(record => !unwanted(record))]);
    }

    /// <exception cref="IOException">The file can't be written; the records stay as they were.</exception>
    public void Replace(T[] replacement)
    {
        try
        {
            Files.Persistent.Write(name, JsonSerializer.SerializeToUtf8Bytes(replacement, Format));
        }
        catch (UnauthorizedAccessException fault)
        {
            // Callers catch only IOException, so a denied write has to arrive as one.
            throw new IOException(fault.Message, fault);
        }
        // The old array is left unchanged, so a loop over Records may remove entries as it goes.
        records = replacement;
    }

    T[] Read()
    {
        if (Files.Persistent.ReadBytes(name) is not { } json)
            return [];

        try
        {
            // The annotations don't cover array elements: [a, null] loads as one record.
            return [.. (JsonSerializer.Deserialize<T[]>(json, Format) ?? []).Where(record => record is not null)];
        }
        catch (JsonException fault)
        {
            var aside = $"{name}.damaged-{Clock.UtcNow.Ticks}";
            Log.Warning($"{name} is damaged and was set aside as {aside}: {fault.Message}");
            // Copied before the delete, so a failed write leaves the damaged file in place.
            Files.Persistent.Write(aside, json);
            Files.Persistent.Delete(name);
            return [];
        }
    }
}

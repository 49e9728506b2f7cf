using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace OrbitShore.Game;

/// <summary>The languages of an XML string table, named as its elements are.</summary>
public enum LanguageCode { en, kr, jp, ch, de, fr, ru }

/// <summary>One entry of a <see cref="StringDataTable"/>.</summary>
public sealed record StringData(string m_strIndex, string m_strData);

/// <summary>One language's texts from XML: a "table" of "StrIndex" rows, each with an "Index" and its translations.</summary>
public sealed class StringDataTable
{
    readonly Dictionary<string, StringData> m_Table = [];

    public bool Load(string fileName, LanguageCode language) => LoadXML(Utils.GetResourcesStringFile(fileName), language);

    /// <exception cref="XmlException">The text is not XML, or uses an entity of its own.</exception>
    /// <exception cref="ArgumentException">An index comes twice.</exception>
    public bool LoadXML(string? text, LanguageCode language)
    {
        if (string.IsNullOrEmpty(text))
            return false;

        // With its document type unread, a table can't pull in other files or addresses.
        using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Ignore });
        foreach (var row in XDocument.Load(reader).Elements("table").Elements("StrIndex"))
        {
            var index = row.Element("Index")?.Value ?? "";
            m_Table.Add(index, new(index, row.Element(language.ToString())?.Value ?? ""));
        }
        return true;
    }

    public bool LookupData(string index, [NotNullWhen(true)] out StringData? data) => m_Table.TryGetValue(index, out data);
}

/*
 * Pins down two small utilities: a string table read from XML in one chosen language, and a
 * dictionary wrapper that passes reads on and refuses writes.
 */
using System.Xml;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class DormantUtilityTests
{
    const string Row = "<StrIndex><Index>hi</Index><en>Hello</en><de>Hallo &amp; so</de></StrIndex>";

    [Fact]
    public void A_string_table_reads_one_language_and_refuses_a_repeated_index()
    {
        var table = new StringDataTable();

        // Empty text is answered with false, whereas a repeated index throws, so neither row
        // silently wins.
        Assert.False(table.LoadXML("", LanguageCode.de));
        Assert.True(table.LoadXML($"<table>{Row}</table>", LanguageCode.de));
        Assert.True(table.LookupData("hi", out var entry));
        Assert.Equal("Hallo & so", entry.m_strData);
        Assert.Throws<ArgumentException>(() => new StringDataTable().LoadXML($"<table>{Row}{Row}</table>", LanguageCode.en));
    }

    [Fact]
    public void A_string_table_cannot_pull_in_a_file()
    {
        using var game = TestGame.Empty();
        game.Data.Write("secret.txt", "secret");
        // The entity points to a file that does exist, so the exception can't come from a missing
        // one: the table must refuse the document itself.
        var xml = $"""
            <!DOCTYPE table [<!ENTITY leak SYSTEM "{new Uri(game.Data.PathOf("secret.txt"))}">]>
            <table><StrIndex><Index>hi</Index><en>&leak;</en></StrIndex></table>
            """;

        Assert.Throws<XmlException>(() => new StringDataTable().LoadXML(xml, LanguageCode.en));
    }

    [Fact]
    public void A_read_only_dictionary_follows_its_source_and_refuses_writes()
    {
        Dictionary<string, int> source = [];
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(source);
        // The entry is added after the view was made, so a view that had copied its source would
        // lack it.
        source["a"] = 1;

        Action[] writes = [() => view.Add("b", 2), () => view["a"] = 2, () => view.Remove("a"), view.Clear];
        Assert.All(writes, write => Assert.Throws<NotSupportedException>(write));
        // The refused writes must also have left the contents alone.
        Assert.Equal([new("a", 1)], view.ToArray());
    }
}

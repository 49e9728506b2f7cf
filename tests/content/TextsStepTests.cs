/*
 * Checks two build steps: the one that gathers the texts of each language into rows, and the one
 * that looks in the game's code for pictures and texts that don't exist. Each test case starts
 * with a scratch repository whose text files are complete in every language, and then adds,
 * changes or deletes a file before running the step. A single fault must give a single error, so a
 * check that reports twice fails here as well.
 */
using OrbitShore.ContentBuilder;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class TextsStepTests : IDisposable
{
    readonly ScratchFolder repository = new();
    readonly Build build;

    public TextsStepTests()
    {
        build = new Build(repository.Root, repository.PathOf("out"));
        // The fonts are needed because the step looks up each character's glyph; the crab among
        // the fault cases is one they lack.
        var fonts = Directory.CreateDirectory(repository.PathOf("content/fonts")).FullName;
        foreach (var font in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "fonts")))
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));
        // The value of BYE is everything after the first equals sign, and the backslashes reach
        // the file as written. Reading turns \n into a line break and \s into a space, which is
        // how a value can end in one: "a = b", a break, "c ".
        WriteAll<LangCommonData>("texts/common", "# Greetings\nHELLO = Hello {0}\nBYE = a = b\\nc\\s");
        WriteAll<SpecLocalizing>("texts/spec", "Item = Bomb");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Episodes_join_the_sheet_and_each_language_fills_its_column()
    {
        repository.Write("content/texts/common/de.txt", "BYE = Ade\nHELLO = Hallo {0}");
        WriteAll<LangCommonData>("episodes/001/texts", "TITLE = Parlour");
        TextsStep.Run(build);

        Assert.Empty(build.Errors);
        // The German file lists BYE first, yet HELLO stays ahead, and the episode's TITLE follows
        // the common texts.
        Assert.Equal(
            [("HELLO", "Hallo {0}", "Hello {0}"), ("BYE", "Ade", "a = b\nc "), ("TITLE", "Parlour", "Parlour")],
            TextSources.CommonRows(build).Select(row => (row.key, row.de, row.fr)));
    }

    /// <summary>
    /// A null content deletes the file instead of writing it. The faults show German measured
    /// against en.txt: keys may be neither missing nor extra, and the placeholders must agree.
    /// </summary>
    [Theory]
    [InlineData("texts/spec/de.txt", "Item = A\nItem = B", "Item is written twice")]
    [InlineData("texts/spec/de.txt", "Item = A\nOther = B", "Other is not in en.txt")]
    [InlineData("texts/spec/de.txt", "Item = A\nstray words", "line 2")]
    [InlineData("texts/spec/de.txt", "Item = 🦀", "Item has no glyph")]
    [InlineData("texts/spec/kr.txt", "Item = A", "kr is none of the languages")]
    [InlineData("texts/common/de.txt", "HELLO = Hallo {0}", "BYE has no text")]
    [InlineData("texts/common/de.txt", "HELLO = Hallo {1}\nBYE = Ade", "HELLO has the placeholders")]
    [InlineData("texts/common/de.txt", null, "is missing")]
    public void A_faulty_text_fails_the_build_naming_file_and_key(string file, string? content, string complaint)
    {
        if (content is null)
            File.Delete(build.Source(file));
        else
            repository.Write($"content/{file}", content);
        TextsStep.Run(build);

        var error = Assert.Single(build.Errors);
        Assert.StartsWith(build.Source(file), error);
        Assert.Contains(complaint, error);
    }

    [Fact]
    public void An_episode_cannot_reuse_a_key()
    {
        WriteAll<LangCommonData>("episodes/001/texts", "BYE = Bye");
        TextsStep.Run(build);

        Assert.Contains("BYE is already in", Assert.Single(build.Errors));
    }

    [Theory]
    [InlineData("Shop.cs", """Kit.Icon("icons/star"), Kit.Icon("icons/moon")""", "content/art/icons/moon.svg is missing")]
    [InlineData("Shop.cs", """Kit.TextOf("SHOP_TITLE")""", "SHOP_TITLE has no text")]
    [InlineData("Shop.Layout.cs", """Row("Row_Node", "SHOP_ROW")""", "SHOP_ROW has no text")]
    public void Code_that_names_a_missing_picture_or_text_fails_the_build(string file, string code, string complaint)
    {
        // An empty file is enough, since only its existence counts. The star exists, so the moon
        // beside it must be the one reported.
        repository.Write("content/art/icons/star.svg", "");
        // A decoy: NOT_A_TEXT looks like a text key but is the name of a setting. Reporting it
        // would make a second error and fail the Single below.
        repository.Write("src/Game/Store.cs", """Settings.Secure.GetInt("NOT_A_TEXT")""");
        repository.Write($"src/Game/{file}", code);
        ReferencesStep.Run(build);

        var error = Assert.Single(build.Errors);
        Assert.Contains(file, error);
        Assert.EndsWith(complaint, error);
    }

    void WriteAll<TRow>(string folder, string content)
    {
        // The columns of TRow decide which languages a folder needs. Each gets the same text, so a
        // test only has to write the language it wants to differ.
        foreach (var column in TextSources.Columns<TRow>())
            repository.Write($"content/{folder}/{column.Name}.txt", content);
    }
}

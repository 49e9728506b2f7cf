using OrbitShore.ContentBuilder;

namespace OrbitShore.Tests;

public sealed class TextsStepTests : IDisposable
{
    readonly Folder repository = new(Directory.CreateTempSubdirectory().FullName);
    readonly Build build;

    public TextsStepTests()
    {
        build = new Build(repository.Root, repository.PathOf("out"));
        var fonts = Directory.CreateDirectory(repository.PathOf("content/fonts")).FullName;
        foreach (var font in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "fonts")))
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));
        repository.Write("content/texts/common/en.txt", "# Greetings\nHELLO = Hello {0}\nBYE = a = b\\nc\\s");
        repository.Write("content/texts/spec/en.txt", "Item = Bomb");
    }

    public void Dispose() => Directory.Delete(repository.Root, recursive: true);

    [Fact]
    public void Episodes_join_the_sheet_and_English_fills_the_untranslated_columns()
    {
        repository.Write("content/texts/common/de.txt", "BYE = Ade\nHELLO = Hallo {0}");
        repository.Write("content/episodes/001/texts/en.txt", "TITLE = Parlour");
        TextsStep.Run(build);

        Assert.Empty(build.Errors);
        Assert.Equal(
            [("HELLO", "Hallo {0}", "Hello {0}"), ("BYE", "Ade", "a = b\nc "), ("TITLE", "Parlour", "Parlour")],
            TextSources.CommonRows(build).Select(row => (row.key, row.de, row.fr)));
    }

    [Theory]
    [InlineData("texts/spec/de.txt", "Item = A\nItem = B", "Item is written twice")]
    [InlineData("texts/spec/de.txt", "Item = A\nOther = B", "Other is not in en.txt")]
    [InlineData("texts/spec/de.txt", "Item = A\nstray words", "line 2")]
    [InlineData("texts/spec/de.txt", "Item = 🦀", "Item has no glyph")]
    [InlineData("texts/spec/kr.txt", "Item = A", "kr is none of the languages")]
    [InlineData("texts/common/de.txt", "HELLO = Hallo {0}", "BYE has no text")]
    [InlineData("texts/common/de.txt", "HELLO = Hallo {1}\nBYE = Ade", "HELLO has the placeholders")]
    [InlineData("episodes/001/texts/en.txt", "BYE = Bye", "BYE is already in")]
    public void A_faulty_text_fails_the_build_naming_file_and_key(string file, string content, string complaint)
    {
        repository.Write($"content/{file}", content);
        TextsStep.Run(build);

        var error = Assert.Single(build.Errors);
        Assert.StartsWith(build.Source(file), error);
        Assert.Contains(complaint, error);
    }
}

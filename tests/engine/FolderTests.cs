/*
 * Checks that Folder resolves a name to a full path below its root and throws an IOException for
 * one that leads outside or to the root itself.
 */
namespace OrbitShore.Tests;

public sealed class FolderTests
{
    static readonly string Drive = Path.GetPathRoot(Path.GetTempPath())!;

    /// <summary>
    /// The name ../orbit2/a.json resolves to a sibling whose path also begins with games/orbit, so
    /// comparing bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("", "saves/a.json", "saves/a.json")]
    [InlineData("", "", null)]
    [InlineData("", "..", null)]
    [InlineData("games/orbit", "a.json", "games/orbit/a.json")]
    [InlineData("games/orbit", "../orbit2/a.json", null)]
    [InlineData("games/orbit", "", null)]
    [InlineData("games/orbit", "./", null)]
    public void A_name_leads_to_a_file_inside_the_folder_or_is_refused(string root, string name, string? expected)
    {
        var folder = new Folder(Path.Combine(Drive, root));

        if (expected is null)
            Assert.Throws<IOException>(() => folder.PathOf(name));
        else
            Assert.Equal(Path.GetFullPath(Path.Combine(Drive, expected)), folder.PathOf(name));
    }
}

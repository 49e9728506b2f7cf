using System.Text.RegularExpressions;

namespace OrbitShore.ContentBuilder;

/// <summary>Finds missing pictures and texts whose names the game's code spells out. The gallery finds the others.</summary>
public static partial class ReferencesStep
{
    public static void Run(Build build)
    {
        var keys = TextSources.CommonRows(build).Select(row => row.key)
            .Concat(TextSources.SpecRows(build).Select(row => row.key)).ToHashSet();

        // The data layer shows nothing, and its server routes look like the names of pictures.
        foreach (var file in build.GameCode().Except(build.GameCode("data")))
        {
            var isLayout = file.EndsWith(".Layout.cs", StringComparison.Ordinal);
            foreach (var line in File.ReadLines(file))
            {
                foreach (var name in Find(PictureName(), line).Where(name => IsMissingPicture(build, name)))
                    build.Error(file, $"the picture content/art/{name}.svg is missing");
                foreach (var key in KeysIn(line, isLayout).Where(key => !keys.Contains(key)))
                    build.Error(file, $"{key} has no text");
            }
        }
    }

    /// <summary>Layouts hand keys to helpers of their own too; there, capitals tell a key from the name of a node.</summary>
    static IEnumerable<string> KeysIn(string line, bool isLayout) =>
        Find(TextKey(), line).Where(key => TextCall().IsMatch(line) || (isLayout && !key.Any(char.IsLower)));

    static IEnumerable<string> Find(Regex literal, string line) => literal.Matches(line).Select(match => match.Groups[1].Value);

    static bool IsMissingPicture(Build build, string name) =>
        !File.Exists(build.Source($"art/{name}.svg")) && !File.Exists(build.Source($"art/{name}{RigsStep.Extension}"));

    [GeneratedRegex("\"([a-z]+/[a-z0-9_/]*[a-z0-9])\"")]
    private static partial Regex PictureName();

    [GeneratedRegex("\"([A-Z][A-Za-z0-9]*(?:_[A-Za-z0-9]+)+)\"")]
    private static partial Regex TextKey();

    [GeneratedRegex(@"\b(Says|SaysSpec|TextOf|Title|InfoDialog|Button|[GS]etLangValue\w*)\(")]
    private static partial Regex TextCall();
}

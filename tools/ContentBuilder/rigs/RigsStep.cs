/*
 * Reads, compiles and writes each rig in turn. A fault is caught per file and becomes a build
 * error there, so the remaining rigs are still checked.
 */
using System.Text.Json;

namespace OrbitShore.ContentBuilder;

/// <summary>Checks every NAME.rig.json below content/art and ships it as art/NAME.rig, with all names resolved.</summary>
public static class RigsStep
{
    public const string Extension = ".rig.json";

    public static void Run(Build build)
    {
        var art = build.Source("art");
        foreach (var file in build.Sources("art", "*" + Extension))
        {
            try
            {
                var rig = new RigCompiler(RigSource.Read(file), art, Path.GetDirectoryName(file)!).Compile();
                // Cuts the whole double extension: characters/cat.rig.json is written as
                // art/characters/cat.rig.
                var name = Path.GetRelativePath(art, file)[..^Extension.Length];
                build.Write(Path.Combine("art", name + ".rig"), JsonSerializer.SerializeToUtf8Bytes(rig));
            }
            catch (Exception fault) when (fault is InvalidDataException or JsonException or IOException)
            {
                build.Error(file, fault.Message);
            }
        }
    }
}

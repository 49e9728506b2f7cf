/*
 * Resolves a written rig into the form the game loads, where bones and pictures are known by
 * index. Compile goes through the bones, the animations and the blink, and each picture is looked
 * up and numbered when it is first named. The first fault throws InvalidDataException, which
 * RigsStep reports against the file. The picture table fills up during the run, so each rig gets a
 * compiler of its own.
 */
using System.Globalization;
using System.Text.Json;
using System.Xml.Linq;

namespace OrbitShore.ContentBuilder;

/// <summary>Turns the names in a written rig into indices, refusing any that lead nowhere.</summary>
sealed class RigCompiler(RigSource source, string artFolder, string rigFolder)
{
    /// <summary>
    /// A picture's position here is the index that bones, swaps and blinks store, so entries may be
    /// appended but never moved or removed.
    /// </summary>
    readonly OrderedDictionary<string, Rig.Picture> pictures = [];

    public Rig Compile()
    {
        Require(source.Animations.ContainsKey(source.Rest), $"the rest animation \"{source.Rest}\" does not exist");
        Rig.Bone[] bones = [.. source.Bones.Select(bone => Compile(bone.Key, bone.Value))];
        var animations = source.Animations.ToDictionary(entry => entry.Key, entry => Compile(entry.Key, entry.Value));
        var always = source.Always is null ? null : Compile("always", source.Always);
        Require(always is not { Swaps.Length: > 0 }, "\"always\" can't change pictures");
        var blink = source.Blink is null ? null : Compile(source.Blink);
        // The pictures are copied last because animations and the blink can still add some.
        return new Rig(bones, [.. pictures.Values], animations, source.Rest, always, blink);
    }

    Rig.Bone Compile(string name, RigSource.Bone bone)
    {
        var parent = bone.Parent is null ? Rig.None : BoneIndex(bone.Parent);
        var at = bone.At ?? [0, 0];
        // Parents come first, so one pass in order can place the bones; this also refuses a bone
        // that is its own parent, and loops. Rig.None must be below 0 for a first bone without a
        // parent to pass.
        Require(parent < BoneIndex(name), $"bone \"{name}\" must come after its parent");
        Require(at.Length == 2, $"\"at\" of bone \"{name}\" needs two numbers");
        var picture = bone.Picture is null ? Rig.None : PictureIndex(bone.Picture);
        return new Rig.Bone(name, parent, at[0], at[1], bone.Turn, bone.Mirror, bone.Delay, picture, bone.Layer);
    }

    Rig.Animation Compile(string name, RigSource.Animation animation)
    {
        Require(animation.Seconds > 0, $"\"{name}\" must last longer than 0 seconds");
        List<BoneCurve> curves = [];
        List<Rig.Swap> swaps = [];
        foreach (var (track, value) in animation.Tracks)
        {
            // A bare value counts as a list with one key.
            JsonElement[] keys = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [value];
            Require(keys.Length > 0, $"\"{track}\" of \"{name}\" has no keys");
            // "arm.turn" gives the bone "arm" and the channel Turn. A bone with a dot in its name
            // can't be animated, since its track splits into three parts.
            var parts = track.Split('.');
            if (parts is [var shown, "picture"])
                swaps.Add(new(PicturedBoneIndex(shown), [.. keys.Select(key => PictureIndex(key.ToString()))]));
            else if (parts is [var moved, var word] && Enum.TryParse<BoneChannel>(word, ignoreCase: true, out var channel))
                curves.Add(new(BoneIndex(moved), channel, [.. keys.Select(key => key.Deserialize<float>())]));
            else
                throw new InvalidDataException($"\"{track}\" of \"{name}\" is not BONE.x, y, turn, width, height or picture");
        }
        return new Rig.Animation(animation.Seconds, [.. curves], [.. swaps]);
    }

    Rig.Blinking Compile(RigSource.Blinking blink)
    {
        Require(blink.Every.Length > 0, "\"blink\" needs at least one pause in \"every\"");
        // Exceptions go through the picture table too, so even a picture named just here must
        // exist as a file.
        int[] except = [.. blink.Except.Select(PictureIndex)];
        return new(PicturedBoneIndex(blink.Bone), PictureIndex(blink.Picture), except, blink.Every);
    }

    int BoneIndex(string name)
    {
        Require(source.Bones.ContainsKey(name), $"there is no bone \"{name}\"");
        return source.Bones.IndexOf(name);
    }

    /// <summary>
    /// Swaps and blinks replace a picture, so the bone must start with one.
    /// </summary>
    int PicturedBoneIndex(string name)
    {
        var index = BoneIndex(name);
        Require(source.Bones[name].Picture is not null, $"bone \"{name}\" has no picture to change");
        return index;
    }

    int PictureIndex(string name)
    {
        if (!pictures.ContainsKey(name))
            pictures.Add(name, FindPicture(name));
        return pictures.IndexOf(name);
    }

    Rig.Picture FindPicture(string name)
    {
        // Folders are relative to the rig and searched in the order written; the first that has
        // the drawing wins.
        var file = source.Folders.Select(folder => Path.Combine(rigFolder, folder, name + ".svg")).FirstOrDefault(File.Exists)
            ?? throw new InvalidDataException($"there is no picture \"{name}\" in {string.Join(", ", source.Folders)}");
        // A missing viewBox becomes an empty array, which fails the pattern below like a wrong
        // count or an empty size.
        var viewBox = XElement.Load(file).Attribute("viewBox")?.Value.Split(' ') ?? [];
        if (Array.ConvertAll(viewBox, number => float.Parse(number, CultureInfo.InvariantCulture))
            is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"picture \"{name}\" needs a viewBox");

        var artName = Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');
        // The pivot is the drawing's own origin, as a fraction of its size from the left and from
        // the bottom. A viewBox of "-20 -80 40 100" gives 20 / 40 = 0.5 and 1 - 80 / 100 = 0.2.
        return new Rig.Picture(artName, -left / width, 1 + top / height);
    }

    static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}

using System.Collections.Concurrent;

namespace OrbitShore.Engine;

/// <summary>An animated cut-out figure standing on its node's centre. It keeps moving while game time is stopped.</summary>
public sealed class Skeleton(Rig rig) : Component
{
    // Rigs never change, so all runs in a process share them.
    static readonly ConcurrentDictionary<string, Rig> Loaded = [];

    readonly RigPlayer player = new(rig);
    Sprite[] sprites = [];

    // Siblings rather than a tree, so that hair can follow the head and still hang behind the body.
    (int Bone, Image Image)[] parts = [];

    /// <summary>A figure of the shipped art, by its rig's path below content/art without the ending.</summary>
    public Skeleton(string rigName) : this(Loaded.GetOrAdd(rigName, Load)) { }

    public string Playing => player.Playing;

    /// <summary>Fades to an animation. One that does not loop is followed by the rig's rest animation.</summary>
    public void Play(string name, bool loop = true)
    {
        if (player.Play(name, loop))
            ShowPose();
        else
            Log.Warning($"{Node} has no animation \"{name}\".");
    }

    protected override void OnCreate()
    {
        sprites = [.. rig.Pictures.Select(picture => Art.Get(picture.Name))];
        parts =
        [
            .. rig.Bones.Index()
                .Where(bone => bone.Item.Picture != Rig.None)
                .OrderBy(bone => bone.Item.Layer)
                .Select(bone => (bone.Index, new Image().Named(bone.Item.Name))),
        ];
        foreach (var (_, image) in parts)
            image.Node.SetParent(Node);
        ShowPose();
    }

    protected internal override void OnUpdate()
    {
        player.Advance(Time.UnscaledDelta);
        ShowPose();
    }

    protected override void OnDisable() => player.Cut();

    void ShowPose()
    {
        foreach (var (bone, image) in parts)
        {
            var node = image.Node;
            (node.AnchoredPosition, node.Rotation, node.Scale) = player.Poses[bone];

            var shown = player.Pictures[bone];
            image.Sprite = sprites[shown];
            node.SizeDelta = sprites[shown].Size;
            node.Pivot = new(rig.Pictures[shown].PivotX, rig.Pictures[shown].PivotY);
        }
    }

    static Rig Load(string name) => Json.Read<Rig>(
        Files.Shipped.ReadText($"art/{name}.rig") ?? throw new FileNotFoundException($"There is no rig \"{name}\"."));
}

/*
 * Makes the particle templates for building and the names by which they are fetched. NameOf serves
 * both Templates and ShowBuildEffect, so the size in an object's table row has to be "clean" or a
 * name from Sizes for its burst to be found.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>The pooled bursts that go with building by hand: one for each kind and size, and one for cleaning.</summary>
static class BuildEffects
{
    const string Clean = "clean";

    static readonly (string Name, float Reach)[] Sizes = [("small", 70), ("medium", 130), ("large", 210)];

    public static IEnumerable<Template> Templates =>
    [
        new(Clean, () => new Node(Clean, Dust(300), Glints("fx/spark", 300))),
        .. from type in Enum.GetValues<BuildUpEffectType>()
           from size in Sizes
           select new Template(NameOf(type, size.Name), () => Layout(type, size.Reach)),
    ];

    /// <summary>
    /// A type with value 0 and size "small" gives "1_small". An undefined type gets the number 0,
    /// and "clean" ignores the type.
    /// </summary>
    public static string NameOf(BuildUpEffectType type, string size) =>
        size == Clean ? Clean : $"{(Enum.IsDefined(type) ? (int)type + 1 : 0)}_{size}";

    static Node Layout(BuildUpEffectType type, float reach) => type switch
    {
        BuildUpEffectType.Install => new("Install", Dust(reach), Glints("fx/spark", reach)),
        BuildUpEffectType.Select => new("Select", Glints("fx/spark", reach)),
        _ => new("Finally", Glints("fx/spark", reach), Glints("fx/star", reach)),
    };

    /// <summary>
    /// Spread, speed and size grow with the reach: 130 gives a radius of 78 and speeds from 195 to
    /// 390.
    /// </summary>
    static ParticleEmitter Dust(float reach) => new("fx/smoke")
    {
        Burst = 12, Life = (0.5f, 0.9f), Radius = reach * 0.6f, Speed = (reach * 1.5f, reach * 3), Drag = 4,
        Size = (reach * 0.5f, reach * 0.9f), EndScale = 1.4f, Rotation = (0, 360), Colors = [Color.White, Palette.Cream],
    };

    /// <summary>
    /// The count is cut to a whole number: reaches of 70, 130 and 210 give 5, 10 and 17 glints, and
    /// cleaning's 300 gives 25.
    /// </summary>
    static ParticleEmitter Glints(string art, float reach) => new(art)
    {
        Burst = (int)(reach / 12), Life = (0.6f, 1.1f), Radius = (0, reach), Speed = (reach, reach * 3), Drag = 3,
        Size = (30, 72), EndScale = 0.3f, Spin = (-160, 160), Colors = [Color.White, Palette.Gold],
    };
}

namespace OrbitShore.Engine;

/// <summary>Where a bone is: y points up and degrees turn anticlockwise. A negative width is a mirrored bone.</summary>
public readonly record struct BonePose(Vector2 Position, float Turn, Vector2 Scale)
{
    Matrix3x2 Rotation => Matrix3x2.CreateRotation(float.DegreesToRadians(Turn));

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Turn, to.Turn, t),
        Vector2.Lerp(from.Scale, to.Scale, t));

    public BonePose With(BoneChannel channel, float value) => channel switch
    {
        BoneChannel.X => this with { Position = Position + new Vector2(value, 0) },
        BoneChannel.Y => this with { Position = Position + new Vector2(0, value) },
        BoneChannel.Turn => this with { Turn = Turn + value },
        BoneChannel.Width => this with { Scale = Scale * new Vector2(value, 1) },
        _ => this with { Scale = Scale * new Vector2(1, value) },
    };

    public BonePose Mirrored() => new(Position, -Turn, Scale * new Vector2(-1, 1));

    /// <summary>This pose carried by a parent. Scales multiply axis by axis, so limbs never shear.</summary>
    public BonePose Under(in BonePose parent) => new(
        parent.Position + Vector2.Transform(Position * parent.Scale, parent.Rotation),
        parent.Turn + Turn * MathF.Sign(parent.Scale.X),
        Scale * parent.Scale);
}

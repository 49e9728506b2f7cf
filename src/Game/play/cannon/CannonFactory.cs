namespace OrbitShore.Game;

/// <summary>Hands out one shared ball for each colour and special type, so that balls can be compared by identity.</summary>
public static class CannonFactory
{
    static readonly Dictionary<BubbleColor, CannonBall> normalCannonList = InitNormalCannon();
    static readonly Dictionary<SpecialCannonType, CannonBall> specialCannonList = InitSpecialCannon();

    /// <summary>Anything but a play colour gives the red ball.</summary>
    public static CannonBall GetNormalCannon(BubbleColor color) =>
        normalCannonList[color.IsPlayColor() ? color : BubbleColor.Red];

    public static CannonBall GetSpecialCannon(SpecialCannonType type) => specialCannonList[type];

    public static SpecialCannonType GetSpecialCannonType(CannonBall? cannonBall) => cannonBall switch
    {
        CannonBall_Bomb => SpecialCannonType.Bomb,
        CannonBall_Shoot => SpecialCannonType.Shoot,
        CannonBall_Thunder => SpecialCannonType.Thunder,
        { color: BubbleColor.All } => SpecialCannonType.Rainbow,
        _ => SpecialCannonType.Null,
    };

    /// <summary>The item table numbers the special balls in an order of its own.</summary>
    public static SpecialCannonType ConvertItemIndexToSpecialCannonType(int item_index) => item_index switch
    {
        1 => SpecialCannonType.Bomb,
        2 => SpecialCannonType.Rainbow,
        3 => SpecialCannonType.Thunder,
        4 => SpecialCannonType.Shoot,
        _ => SpecialCannonType.Null,
    };

    static Dictionary<BubbleColor, CannonBall> InitNormalCannon() =>
        BubbleColors.Play.ToDictionary(color => color, color => new CannonBall(color));

    static Dictionary<SpecialCannonType, CannonBall> InitSpecialCannon() => new()
    {
        [SpecialCannonType.Bomb] = new CannonBall_Bomb(BubbleColor.Null),
        [SpecialCannonType.Shoot] = new CannonBall_Shoot(BubbleColor.Null),
        [SpecialCannonType.Rainbow] = new CannonBall(BubbleColor.All),
        [SpecialCannonType.Thunder] = new CannonBall_Thunder(BubbleColor.Null),
    };
}

namespace OrbitShore.Game;

/// <summary>The layers that aiming tells apart.</summary>
public static class PlayLayers
{
    /// <summary>The side walls, off which shots bounce.</summary>
    public const int BubbleReflect = 8;

    public const int Bubble = 9;
    public const int CannonBall = 10;
    public const int LooseBubble = 11;
}

namespace OrbitShore.Game;

/// <summary>How shots fly and how the board answers them.</summary>
public static class GameSettings
{
    /// <summary>World units per second.</summary>
    public const float cannonBallSpeed = 27;

    /// <summary>Degrees above the horizontal.</summary>
    public const float cannonMinAngle = 15;

    /// <summary>A fraction of the bubble radius.</summary>
    public const float cannonRaySize = 0.63f;

    /// <summary>World units from the cannon up to the board's lowest row.</summary>
    public const float maxBoardPos = 3;

    public const bool isDailyChallengeOpen = true;

    /// <summary>How far the neighbours of a landing ball rebound.</summary>
    public const float bounce = 0.25f;

    /// <summary>Seconds between one ring of pops and the next.</summary>
    public const float bubblePopDelay = 0.08f;
}

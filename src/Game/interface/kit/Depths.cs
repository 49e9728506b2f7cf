namespace OrbitShore.Game;

/// <summary>The depths of the game's cameras, from back to front.</summary>
public static class Depths
{
    public const float Room = 0;
    public const float Scene = 5;
    public const float TopBar = 10;
    public const float Popups = 10.5f;
    public const float TopBarOverPopups = 13;
    public const float Effects = 14;
    public const float Overlay = 15;
    public const float Cover = 20;
}

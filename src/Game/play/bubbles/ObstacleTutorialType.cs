namespace OrbitShore.Game;

/// <summary>The page that explains a kind of bubble the first time a level holds it. The numbers are saved.</summary>
public enum ObstacleTutorialType
{
    Null = 0,
    Colorless = 1,
    Chain = 2,
    Slime = 3,
    Diamond = 4,
    Cloud = 5,
    WaterDrop = 6,
    Blackhole = 7,
}

/*
 * Holds one picture for each of seven obstacle types and picks among them by type. The field
 * initialisers fetch all of them when an instance is constructed, so a lookup loads nothing.
 */
namespace OrbitShore.Game;

/// <summary>The picture that explains each obstacle.</summary>
public sealed class TutorialSpriteLink
{
    public readonly Sprite
        tutorialObstacle_colorless = Art.Get("tutorial/colorless"),
        tutorialObstacle_chain = Art.Get("tutorial/chain"),
        tutorialObstacle_slime = Art.Get("tutorial/slime"),
        tutorialObstacle_diamond = Art.Get("tutorial/diamond"),
        tutorialObstacle_cloud = Art.Get("tutorial/cloud"),
        tutorialObstacle_waterdrop = Art.Get("tutorial/water_drop"),
        tutorialObstacle_blackhole = Art.Get("tutorial/black_hole");

    /// <summary>
    /// A type without a case gives null, which PopupObstacleTutorial assigns to its image as it is.
    /// A new obstacle needs both a field and a case.
    /// </summary>
    public Sprite? GetObstacleTutorialSprite(ObstacleTutorialType type) => type switch
    {
        ObstacleTutorialType.Colorless => tutorialObstacle_colorless,
        ObstacleTutorialType.Chain => tutorialObstacle_chain,
        ObstacleTutorialType.Slime => tutorialObstacle_slime,
        ObstacleTutorialType.Diamond => tutorialObstacle_diamond,
        ObstacleTutorialType.Cloud => tutorialObstacle_cloud,
        ObstacleTutorialType.WaterDrop => tutorialObstacle_waterdrop,
        ObstacleTutorialType.Blackhole => tutorialObstacle_blackhole,
        _ => null,
    };
}

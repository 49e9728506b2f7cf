namespace OrbitShore.Game;

/// <summary>Holds the tables that say which picture or effect stands for what.</summary>
public sealed class SpriteManager : MonoSingleton<SpriteManager>
{
    public readonly BubbleSpriteLink bubbleSprite = new();
    public readonly CannonSpriteLink cannonSprite = new();
    public readonly TutorialSpriteLink tutorialSprite = new();
    public readonly ItemSpriteLink itemSprite = new();
    public readonly CoinSpriteLink coinSprite = new();
}

/*
 * Swaps the target's sprite once, at start and only on iOS; a missing target or sprite leaves the
 * picture alone.
 */
namespace OrbitShore.Game;

/// <summary>Shows another picture on one platform.</summary>
public sealed class ChangeSpriteForIOS(Image? targetSpriteRenderer, Sprite? changeSprite) : Component
{
    protected override void OnStart()
    {
        if (OperatingSystem.IsIOS() && changeSprite is not null)
            targetSpriteRenderer?.Sprite = changeSprite;
    }
}

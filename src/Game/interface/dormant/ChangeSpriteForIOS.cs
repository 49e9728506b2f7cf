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

/// <summary>Marks a picture that was trimmed to its visible part.</summary>
public sealed class CroppedSprite : Component;

/// <summary>Marks a property for the authoring tools to show.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;

namespace OrbitShore.Game;

/// <summary>Marks a picture that was trimmed to its visible part.</summary>
public sealed class CroppedSprite : Component;

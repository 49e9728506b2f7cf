namespace OrbitShore.Game;

/// <summary>Holds a height for tall screens; it doesn't act on it.</summary>
public sealed class SupportCanvasScreenAnchoredPositionY : Component
{
    public float yPosition;
}

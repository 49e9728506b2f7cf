namespace OrbitShore.Engine;

/// <summary>Confines the drawing and touching of a node's children to its rectangle.</summary>
public sealed class Mask : Component;

namespace OrbitShore.Engine;

/// <summary>What a curve changes: offsets and degrees add to a bone's pose, width and height multiply it.</summary>
public enum BoneChannel { X, Y, Turn, Width, Height }

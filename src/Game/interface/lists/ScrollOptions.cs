namespace OrbitShore.Game;

public enum ScrollType { Horizontal, Vertical }

public enum ScrollStartPos { Start, Center, End }

/// <summary>Where in the viewport an item is brought to.</summary>
public enum MoveScrollIndexType { First, Last, Center }

namespace OrbitShore.Game.QVBuildUp;

/// <summary>The size class of a room's art.</summary>
public enum EpisodeDataType { Normal, FHD, HD }

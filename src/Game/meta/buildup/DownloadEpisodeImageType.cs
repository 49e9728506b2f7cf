namespace OrbitShore.Game.QVBuildUp;

/// <summary>The pictures of an episode: its title picture, and its client looking neutral, happy and amazed.</summary>
public enum DownloadEpisodeImageType { TitleImage, CharImage, CharImage1, CharImage2 }

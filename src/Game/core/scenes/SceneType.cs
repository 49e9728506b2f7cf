namespace OrbitShore.Game;

public enum SceneType { None = -1, FirstLoad = 0, Title = 1, Lobby = 2, Game = 3, MapTool = 4, LevelTestTool = 5 }

/// <summary>The cover that hides a scene change.</summary>
public enum SceneChangeEffect { None = -1, Color = 0, PaintRoller = 1, Curtain = 2, FirstLoad = 3, Max = 4 }

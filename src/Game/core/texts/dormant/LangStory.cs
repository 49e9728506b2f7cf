namespace OrbitShore.Game;

/// <summary>A second sheet of the same shape. The story's texts live in the common sheet, so nothing loads one.</summary>
public sealed class LangStory : LangCommon;

namespace OrbitShore.Game;

/// <summary>The events of the calendar. The numbers are saved.</summary>
public enum SeasonEventType
{
    NotChecked = -1,
    None = 0,
    Halloween = 1,
    BlackFriday = 2,
    Christmas = 3,
    Max = 4,
}

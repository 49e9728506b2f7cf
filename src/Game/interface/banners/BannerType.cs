namespace OrbitShore.Game;

/// <summary>Names a banner template.</summary>
public enum BannerType
{
    BannerNone = -1,
    BannerUpdate = 0,
    GettingToken = 1,
    CompleteQuest = 2,
    Max = 3,
}

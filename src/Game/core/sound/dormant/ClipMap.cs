namespace OrbitShore.Game;

/// <summary>Keys clips by the member of an enumeration that each is named after.</summary>
static class ClipMap
{
    /// <summary>Stops at the first clip whose name is no member.</summary>
    public static Dictionary<TKey, AudioClip> Of<TKey>(AudioClip[] clips) where TKey : struct, Enum
    {
        Dictionary<TKey, AudioClip> map = [];
        foreach (var clip in clips)
        {
            if (!Enum.TryParse(clip.Name, out TKey key))
                break;
            map[key] = clip;
        }
        return map;
    }
}

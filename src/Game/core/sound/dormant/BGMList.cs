/*
 * Looks up music by E_BGM key in a map built once, on creation, so listMusicClip must be filled
 * before then.
 */
namespace OrbitShore.Game;

/// <summary>A hand-filled list of music clips.</summary>
public sealed class BGMList : MonoSingleton<BGMList>
{
    public AudioClip[] listMusicClip = [];

    Dictionary<E_BGM, AudioClip> clips = [];

    /// <summary>
    /// Returns null for a key that no listed clip was named after.
    /// </summary>
    public AudioClip? GetMusic(E_BGM type) => clips.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        clips = ClipMap.Of<E_BGM>(listMusicClip);
    }
}

namespace OrbitShore.Game;

/// <summary>A hand-filled list of effect clips. It doesn't register itself, so it is only ever found by search.</summary>
public sealed class SFXList : MonoSingleton<SFXList>
{
    public AudioClip[] listSFXClip = [];

    Dictionary<E_SFX, AudioClip> clips = [];

    public AudioClip? GetSFX(E_SFX type) => clips.GetValueOrDefault(type);

    protected override void OnCreate() => clips = ClipMap.Of<E_SFX>(listSFXClip);
}

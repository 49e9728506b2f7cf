namespace OrbitShore.Game;

/// <summary>Put it in a scene to have the sound table's missing clips logged.</summary>
public sealed class CheckMissingAudio : Component
{
    protected override void OnStart() => SoundSFX.CheckMissingAudioFile();
}

/// <summary>Marks the node of the pool check, which has nothing to do at run time.</summary>
public sealed class CheckPoolData : Component;

/// <summary>Marks the node of the table export, which the content builder has taken over.</summary>
public sealed class SaveLocalTable : Component;

namespace OrbitShore.Engine;

/// <summary>Plays effects and music by name. The game calls <see cref="Advance"/>, a device <see cref="Mix"/>.</summary>
public sealed partial class Mixer
{
    public const int SampleRate = 44100;

    const float CrossFadeSeconds = 1.2f;

    readonly Lock gate = new();
    readonly OrderedDictionary<string, AudioClip> clips = [];
    readonly List<Sound> sounds = [];
    Sound? music;

    /// <summary>Raised with the name of a clip when it starts aloud.</summary>
    public event Action<string>? Played;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    /// <summary>Muted effects still take their time and run their end callbacks.</summary>
    public bool EffectsMuted { get; set; }

    /// <summary>The name of the playlist that is playing, if any.</summary>
    public string? Playlist => music?.Clips[0].Info.Group;

    /// <summary>Learns the clips of a folder from its catalogue. No sample is read.</summary>
    public void Load(Folder folder)
    {
        var lines = folder.ReadText(ClipInfo.CatalogueFile)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        lock (gate)
        {
            foreach (var info in lines.Select(ClipInfo.Parse))
                clips[info.Name] = new AudioClip(info, folder.PathOf(info.FileName));
        }
    }

    public AudioClip? Find(string name)
    {
        lock (gate)
            return clips.GetValueOrDefault(name);
    }

    /// <summary>Plays an effect; null when there is no such clip.</summary>
    public Sound? Play(string name, bool loop = false, float delay = 0, float pitch = 1, Action? ended = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        return Find(name) is { } clip
            ? Start(new Sound([clip]) { Loops = loop, Time = -delay, Pitch = pitch, Ended = ended })
            : null;
    }

    /// <summary>Plays an effect unless the clip's cap of plays under that id (by default its group) is reached.</summary>
    public Sound? PlayCapped(string name, string? capId = null)
    {
        if (Find(name) is not { } clip)
            return null;

        capId = string.IsNullOrEmpty(capId) ? clip.Info.Group : capId;
        lock (gate)
        {
            var sounding = 0;
            foreach (var sound in sounds)
                sounding += sound.CapId == capId && sound.IsPlaying ? 1 : 0;
            return sounding < clip.Info.Cap ? Start(new Sound([clip]) { CapId = capId }) : null;
        }
    }

    public void StopEffects()
    {
        lock (gate)
        {
            foreach (var sound in sounds.Where(sound => !sound.IsMusic))
                sound.Stop();
        }
    }

    /// <summary>Cross-fades to the clips of a group, played round and round. A playlist already playing just goes on.</summary>
    public void PlayPlaylist(string name)
    {
        lock (gate)
        {
            if (name == Playlist)
                return;
            StopMusic();
            AudioClip[] tracks = [.. clips.Values.Where(clip => clip.Info.Group == name)];
            if (tracks.Length > 0)
                music = Start(new Sound(tracks) { IsMusic = true, Loops = true, Fade = CrossFadeSeconds });
        }
    }

    public void StopMusic()
    {
        lock (gate)
        {
            music?.Stop();
            music = null;
        }
    }

    /// <summary>Runs delays and end callbacks. They follow game time, so the game behaves the same with no device.</summary>
    public void Advance(float seconds)
    {
        List<Action>? callbacks = null;
        lock (gate)
        {
            // Backwards, so that neither a removal nor a sound started by a listener disturbs the walk.
            for (var i = sounds.Count - 1; i >= 0; i--)
            {
                var sound = sounds[i];
                sound.Time += seconds;
                BeginIfDue(sound);
                if (sound.IsPlaying)
                    continue;
                sounds.RemoveAt(i);
                if (sound is { WasStopped: false, Ended: { } ended })
                    (callbacks ??= []).Insert(0, ended);
            }
        }
        callbacks?.ForEach(Log.Guard);
    }

    Sound Start(Sound sound)
    {
        lock (gate)
        {
            sounds.Add(sound);
            BeginIfDue(sound);
        }
        return sound;
    }

    void BeginIfDue(Sound sound)
    {
        if (sound.HasBegun || sound.WasStopped || sound.Time < 0)
            return;
        sound.HasBegun = true;
        sound.AwaitsVoice = sound.IsMusic || !EffectsMuted;
        if (sound.AwaitsVoice)
            Played?.Invoke(sound.Name);
    }
}

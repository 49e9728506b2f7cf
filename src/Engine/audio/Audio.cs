namespace OrbitShore.Engine;

/// <summary>The running app's sound.</summary>
public static class Audio
{
    /// <summary>Where the clips lie among the shipped files.</summary>
    public const string FolderName = "sounds";

    static readonly RunStatic<Mixer> mixer = new(Create);

    /// <summary>A host fetches this once, on the game's thread, and hands it to its audio device.</summary>
    public static Mixer Mixer => mixer.Value;

    static Mixer Create()
    {
        var created = new Mixer();
        created.Load(Files.Shipped[FolderName]);
        // Unscaled, because a paused game doesn't pause its loudspeakers.
        App.Current.Stepped += () => created.Advance(Time.UnscaledDelta);
        return created;
    }
}

using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.Game.QVBuildUp;

/// <summary>The keys under which the secure store keeps an episode's progress.</summary>
public static class EpisodeKeys
{
    /// <summary>0 while the object is not built, else its variant.</summary>
    public static string ObjectState(int episode, int objectIndex) => $"{GetEpisodeFormatStringName(episode)}-{objectIndex}";

    /// <summary>The object that has been paid for and built, but not yet ticked off in the task list.</summary>
    public static string TaskProgress(int episode) => $"{GetEpisodeFormatStringName(episode)}-TaskProgress";

    /// <summary>The episode's reward has been collected.</summary>
    public static string End(int episode) => $"{GetEpisodeFormatStringName(episode)}-End";

    /// <summary>Despite its name, true until the room has been visited.</summary>
    public static string FirstVisit(int episode) => $"{GetEpisodeFormatStringName(episode)}-Started";
}

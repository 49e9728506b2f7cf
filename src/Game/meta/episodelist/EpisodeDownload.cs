using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>The button of an episode from the server: one press downloads it, and another enters it.</summary>
sealed class EpisodeDownload(int episodeNo, Text caption)
{
    bool isFetched;

    public bool IsCached => BuildUpManager.Abm.IsVersionCached(BuildUpManager.GetEpisodeBundleName(episodeNo));

    /// <param name="enter">Shows the bundle's room, and tells whether it could.</param>
    public IEnumerable<Wait> Press(Func<Bundle, bool> enter)
    {
        var bundles = BuildUpManager.Abm;
        BuildUpManager.InitializeBundleManager();
        yield return Wait.Until(() => !bundles.IsInitializing);

        // Offline, an outdated copy serves too, and that never counts as cached.
        var isAtHand = isFetched || IsCached;
        var request = BuildUpManager.RequestBundle(episodeNo);
        for (var shown = -1; !request.IsDone;)
        {
            if (!isAtHand && (int)(request.Progress * 100) is var percent && percent != shown)
                caption.Value = $"{shown = percent}%";
            yield return Wait.NextFrame;
        }

        isFetched = request.Bundle is { } bundle && (!isAtHand || enter(bundle));
        caption.Value = Kit.TextOf(isFetched ? "SELECT_EPISODE_BUTTON_ENTER" : "BUTTON_DOWNLOAD");
        if (!isFetched)
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
    }
}

using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>The lobby's own episode cards, which the decorating controller keeps up to date.</summary>
public sealed partial class EpisodeList : Component
{
    readonly EpisodeCarousel carousel = new();

    public void Init(Node parent)
    {
        this.Holding(carousel).At(0, 0).Scaled(1).Node.SetParent(parent);
        carousel.Build();

        var manager = BuildUpManager.Instance;
        manager.listEpisode.AddRange(carousel.dicItems.Values.Where(card => card.episodeNo != 0));

        // The room, and with it the progress, is loaded later than the lobby.
        this.After(1, manager.UpdateEpiData);
    }
}

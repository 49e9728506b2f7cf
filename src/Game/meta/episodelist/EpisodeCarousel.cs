using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>A card for each episode and one for those to come, side by side. The one in the middle is the largest.</summary>
public sealed class EpisodeCarousel : Component
{
    const float Pitch = 510, SideScale = 0.84f, DotPitch = 42;

    /// <summary>By episode; the coming-soon card is under 0.</summary>
    public readonly Dictionary<int, EpisodeListItem> dicItems = [];

    /// <summary>Starts one card further on.</summary>
    public bool nextPanel;

    readonly SnapScrollView scrollSnap = new() { Axis = Axis.Horizontal };
    readonly Node cards = new("Cards"), dots = new("Dots");

    public EpisodeCarousel()
    {
        // The view is one card wide, so that each card rests in its middle. The neighbours reach out on both sides.
        scrollSnap.Content = cards.Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        this.Holding(
            scrollSnap.Sized(Pitch, EpisodeListItem.Height).Holding(cards),
            dots.At(0, -EpisodeListItem.Height / 2 - 32));
    }

    public void Build()
    {
        foreach (var episode in ServerDataTable.Instance.m_dicTableEpisode.Keys)
        {
            if (!BuildUpManager.IsEventEpisode(episode) && episode <= ServerDataTable.MAX_EPISODE)
                AddCard(episode).SetItem(episode);
        }
        AddCard(0).SetComingSoon(Art.Get("title/coming_soon"));

        cards.Sized(Pitch * dicItems.Count, EpisodeListItem.Height);
        dots.At(-DotPitch * (dicItems.Count - 1) / 2, dots.AnchoredPosition.Y);
        var shown = BuildUpManager.EpisodeNo;
        var episodeNo = BuildUpManager.IsEventEpisode(shown) ? PlayerDataManager.Instance.CurrentEpisodeNo.Value : shown;
        scrollSnap.StartingPanel = episodeNo - 1 + (nextPanel ? 1 : 0);
    }

    protected override void OnLateUpdate()
    {
        for (var panel = 0; panel < cards.Children.Count; panel++)
        {
            var away = Maths.Clamp01(MathF.Abs(scrollSnap.Place - panel));
            cards.Children[panel].Scale = new(float.Lerp(1, SideScale, away));
            dots.Children[panel].Scale = new(float.Lerp(1, 0.65f, away));
            dots.Children[panel].Alpha = float.Lerp(1, 0.45f, away);
        }
    }

    EpisodeListItem AddCard(int episode)
    {
        var panel = dicItems.Count;
        dots.Holding(Kit.Icon("icons/star", 40).At(DotPitch * panel, 0));
        return dicItems[episode] = EpisodeListItem.Template.Spawn(cards)
            .At(Anchor.Left, Pitch * (panel + 0.5f), 0)
            .With(new Button(() => scrollSnap.GoTo(panel)));
    }
}

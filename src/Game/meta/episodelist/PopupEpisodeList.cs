using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>Every episode at a glance, and the way back into the finished ones.</summary>
public sealed partial class PopupEpisodeList : Popup
{
    readonly EpisodeCarousel carousel = new();

    public static Node Layout(PopupEpisodeList popup) => Around(popup.carousel, popup);

    /// <summary>The title and the way out that go with a carousel.</summary>
    public static Node Around(EpisodeCarousel carousel, Popup popup) => new("View",
        carousel.At(0, -4),
        Kit.Title("LOBBY_EPISODES").At(Anchor.Center, 0, 492),
        Kit.CloseButton(popup).At(Anchor.Center, 292, 496));

    /// <summary>While the player looks at a past room, the back key is meant for that.</summary>
    public override void OnEventClose()
    {
        if (!BuildUpManager.Instance.IsEndingShown)
            base.OnEventClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        carousel.Build();
        PopupManager.Instance.popupCanvasScaler.MatchWidthOrHeight = 0;
    }

    protected override void OnDestroy() => PopupManager.Existing?.ReturnOrigionCanvasScaler();
}

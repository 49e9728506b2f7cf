namespace OrbitShore.Game.QVBuildUp;

public enum SelectEpisodeType { Normal, Event }

/// <summary>The episodes, as the second step of an ending offers them.</summary>
public sealed class PopupSelectEpisode : Popup
{
    public static Node Layout(PopupSelectEpisode popup)
    {
        var carousel = new EpisodeCarousel { nextPanel = true }.With(new ItemsSelectEpisode());
        carousel.Build();
        return PopupEpisodeList.Around(carousel, popup);
    }
}

/// <summary>Marks the list of the story's episodes.</summary>
public sealed class ItemsSelectEpisode : Component;

/// <summary>Marks a list of event episodes.</summary>
public sealed class ItemsSelectEventEpisode : Component;

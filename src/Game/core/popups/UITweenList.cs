namespace OrbitShore.Game;

/// <summary>On a popup: the motions of its parts that play when it opens, and those for when it closes.</summary>
public sealed class UITweenList : Component
{
    public List<Motion> m_listTweenOpen = [], m_listTweenClose = [];

    public void PlayTweenListOpen() => m_listTweenOpen.ForEach(motion => motion.Restart());

    public void PlayTweenListClose() => m_listTweenClose.ForEach(motion => motion.Restart());

    protected override void OnCreate()
    {
        m_listTweenOpen = Held(m_listTweenOpen);
        m_listTweenClose = Held(m_listTweenClose);
    }

    static List<Motion> Held(List<Motion> motions)
    {
        motions.ForEach(motion => motion.PlayOnEnable = false);
        return [.. motions.OrderByDescending(motion => motion.Delay)];
    }
}

/// <summary>Plays several tween lists together, for controls and animation events.</summary>
public sealed class UITweenListPlayer(params UITweenList[] lists) : Component
{
    public void PlayTweenListOpen() => Array.ForEach(lists, list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => Array.ForEach(lists, list => list.PlayTweenListClose());
}

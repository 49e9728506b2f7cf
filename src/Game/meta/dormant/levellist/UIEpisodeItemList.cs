/*
 * Drives one foldable episode entry. SetData fills in the header and decides whether the entry is
 * locked, and a press then goes through OnPressButton to Unfold or Fold. The balls exist only
 * while the entry is unfolded: Unfold spawns them and Fold destroys them. The tweenState field
 * keeps the two from overlapping.
 */
namespace OrbitShore.Game;

/// <summary>An episode's entry in a list, which unfolds to show its twenty levels.</summary>
public sealed partial class UIEpisodeItemList : Component
{
    const int LevelsPerEpisode = 20;
    const float OpenHeight = 610, ArrowTime = 0.4f;

    public int EpisodeNo;
    public Template<UILevelBall> PrefabLevelBall = UILevelBall.Template;
    public EpisodeItemTweenState tweenState = EpisodeItemTweenState.Close;

    readonly List<Node> listObjLevelBalls = [];
    Node RectPanel = null!, PosLevelBallParent = null!, ObjButtonLocked = null!, ObjButtonNormal = null!;
    Text TextEpisodeNo = null!, TextLevelRange = null!;
    Image ImageEpisodeState = null!;
    Vector2 baseSizeDelta;

    public enum EpisodeItemTweenState { Opening, Closing, Open, Close }

    /// <summary>
    /// Episodes count from 1, so episode 3 starts at (3 - 1) * 20 + 1 = 41 and its range reads
    /// 41-60.
    /// </summary>
    int FirstLevel => (EpisodeNo - 1) * LevelsPerEpisode + 1;

    /// <summary>
    /// The entry opens up as soon as the player stands on its first level.
    /// </summary>
    bool IsLocked => PlayerDataManager.Instance.CurrentLevelNo < FirstLevel;

    public void SetData(int episodeNo)
    {
        EpisodeNo = episodeNo;
        LocalizingStringManager.Instance.SetFont(TextEpisodeNo);
        LocalizingStringManager.Instance.SetFont(TextLevelRange);
        TextEpisodeNo.Value = $"{Kit.TextOf("LOBBY_EPISODE_PREFIX")}{episodeNo}";
        TextLevelRange.Value = $"{FirstLevel}-{episodeNo * LevelsPerEpisode} {Kit.TextOf("LOBBY_LEVELS")}";
        (ObjButtonLocked.Active, ObjButtonNormal.Active) = (IsLocked, !IsLocked);
        ImageEpisodeState.SetNativeSize();
    }

    /// <param name="doNotTween">Unfold at once. Folding always takes its time.</param>
    public void OnPressButton(bool doNotTween)
    {
        // A press during a move is dropped, since a second Unfold would add another twenty balls
        // to the list.
        if (IsLocked || tweenState is EpisodeItemTweenState.Opening or EpisodeItemTweenState.Closing)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (tweenState == EpisodeItemTweenState.Close)
            Unfold(doNotTween);
        else
            Fold();
    }

    // Not at the start hook: whoever fills a list may unfold an entry before its first frame.
    protected override void OnCreate() => baseSizeDelta = RectPanel.SizeDelta;

    void OnPressEntry() => OnPressButton(doNotTween: false);

    void Unfold(bool atOnce)
    {
        for (var place = 0; place < LevelsPerEpisode; place++)
        {
            var ball = PrefabLevelBall.Spawn(PosLevelBallParent);
            ball.Mark(FirstLevel + place);
            ball.Node.Position = BallPosition(place);
            listObjLevelBalls.Add(ball);
        }
        TurnArrow(-90);

        // Set before the tween is made, so that the Open from its completion comes last even if it
        // completes within this call.
        tweenState = EpisodeItemTweenState.Opening;
        var growing = RectPanel.ResizeTo(baseSizeDelta.WithY(OpenHeight), 0.5f)
            .Then(() => tweenState = EpisodeItemTweenState.Open);
        if (atOnce)
            growing.Complete();
    }

    void Fold()
    {
        tweenState = EpisodeItemTweenState.Closing;
        TurnArrow(0);
        // The balls go at once, and the panel then shrinks empty.
        listObjLevelBalls.ForEach(ball => ball.Destroy());
        listObjLevelBalls.Clear();
        RectPanel.ResizeTo(baseSizeDelta, 0.2f).Then(() => tweenState = EpisodeItemTweenState.Close);
    }

    void TurnArrow(float degrees)
    {
        // Stops an earlier turn first, as unfolding can end before the arrow's 0.4 seconds are
        // over.
        ImageEpisodeState.Node.StopTweens();
        ImageEpisodeState.TurnTo(degrees, ArrowTime);
    }
}

/*
 * Eases a score bar towards a target and awards a star at each threshold it passes. InitSlider
 * takes the thresholds and places the marks; SetSliderScore then starts a routine that moves the
 * value frame by frame through MoveValue. MoveValue compares the value with the thresholds and
 * starts a separate routine for each star newly earned. The layout must fill imageStars before
 * OnCreate, which sizes the star flags from it.
 */
namespace OrbitShore.Game;

/// <summary>A score bar with a star mark at each threshold, to which a star flies as the bar passes it.</summary>
public sealed class ScoreSlider : Component
{
    const float FillRate = 10, Tolerance = 0.1f;

    public Image[] imageStars = [];
    public Template centerStarEffect = new("CenterStar", () => Kit.Icon("icons/star", 130).Holding(Kit.StarBurst()));

    /// <summary>Its fill amount shows the value.</summary>
    Image slider = null!;

    Routine? currentCoroutine;
    int[] goalScoreArray = [];
    bool[] isStarEffectPlay = [];

    public float Value
    {
        get;
        private set => slider.FillAmount = (field = Math.Clamp(value, 0, Maximum)) / Maximum;
    }

    /// <summary>
    /// The last threshold is the full bar, so thresholds must rise. With none, or a last one of
    /// zero, it is 1, which keeps the divisions by it valid.
    /// </summary>
    float Maximum => goalScoreArray is [.., > 0 and var last] ? last : 1;

    Camera gameUICamera => Camera.Showing(Node)!;

    public static ScoreSlider Layout(float width)
    {
        var bar = new ScoreSlider { imageStars = [Mark(), Mark(), Mark()] };
        Kit.ProgressBar(width, out bar.slider).Holding([.. bar.imageStars.Select(mark => mark.Node)]).With(bar);
        return bar;

        static Image Mark() => Kit.Icon("icons/star_empty", 60).Holding(Kit.Icon("icons/star", 60).Hidden());
    }

    public void InitSlider(int[]? scoreArray)
    {
        if (scoreArray is null or [])
            return;
        // Assigned before the loop because Maximum reads it. For thresholds 1000, 2500 and 4000
        // the first mark is anchored at 1000 / 4000, a quarter of the way along.
        goalScoreArray = scoreArray;
        foreach (var (i, mark) in imageStars.Index())
        {
            mark.Node.Active = i < scoreArray.Length;
            EarnedStar(i).Active = false;
            if (mark.Node.Active)
                mark.At(new(scoreArray[i] / Maximum, 0.5f), 0, 0);
        }
    }

    public void SetSliderScore(int score)
    {
        // Stops the earlier run so that two routines don't pull the value towards different
        // scores.
        currentCoroutine?.Stop();
        currentCoroutine = Run(SliderCoroutine(score));
    }

    public Vector2 GetStarViewportPos(int starIndex) =>
        imageStars.ElementAtOrDefault(starIndex) is { } mark ? gameUICamera.WorldToViewport(mark.Node.WorldPosition) : default;

    protected override void OnCreate() => (isStarEffectPlay, Value) = (new bool[imageStars.Length], 0);

    IEnumerable<Wait> SliderCoroutine(int goalScore)
    {
        // The first test ends the loop for scores above the last threshold, which the clamped
        // value could never reach.
        while (Value < Maximum && MathF.Abs(Value - goalScore) > Tolerance)
        {
            // Covers a share of the remaining distance each frame: at 60 frames a second that is a
            // sixth, so a move from 0 to 600 starts with a step of 100.
            MoveValue(Maths.Lerp(Value, goalScore, FillRate * Time.Delta));
            yield return Wait.NextFrame;
        }

        // The approach stops just short, so a score exactly on a threshold earns its star only here.
        MoveValue(goalScore);
    }

    void MoveValue(float value)
    {
        Value = value;
        for (var i = 0; i < imageStars.Length && i < goalScoreArray.Length; i++)
        {
            if (Value < goalScoreArray[i])
            {
                EarnedStar(i).Active = false;
            }
            else if (!isStarEffectPlay[i])
            {
                // Marked at once, because this method runs again next frame and would launch the
                // star again.
                isStarEffectPlay[i] = true;
                Run(StarEffectCoroutine(i));
            }
        }
    }

    IEnumerable<Wait> StarEffectCoroutine(int starIndex)
    {
        Vector2[] path = [new(0.5f, 0.5f), new(0.4f + 0.2f * Dice.Cosmetic.NextSingle(), 0.75f), GetStarViewportPos(starIndex)];
        EffectManager.Instance.PlayEffect(centerStarEffect, path, duration: 0.5f, delay: 0, moveDelay: 0.5f, Ease.InCubic);
        SoundSFX.Play(SFXIndex.QV_in_star);
        // Matches the move delay plus the flight, 0.5 + 0.5, so the mark lights up as the star
        // lands.
        yield return Wait.Seconds(1);
        EarnedStar(starIndex).Active = true;
    }

    /// <summary>
    /// Relies on the layout giving each empty star exactly one child, the filled star.
    /// </summary>
    Node EarnedStar(int index) => imageStars[index].Node.Children[0];
}

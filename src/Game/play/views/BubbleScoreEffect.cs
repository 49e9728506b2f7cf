/*
 * Shows the points in the bubble's colour while they rise and fade, and leaves after ShowTime plus
 * FadeTime.
 */
namespace OrbitShore.Game;

/// <summary>The number that rises from where points were made.</summary>
public sealed class BubbleScoreEffect : Component
{
    const float ShowTime = 0.3f, FadeTime = 0.5f;

    readonly Text textScore = new() { Font = Font.Black, FontSize = 30, OutlineWidth = 2.5f };

    BubbleScoreEffect() => this.With(new DisappearObject(ShowTime + FadeTime)).Holding(textScore);

    public static Template<BubbleScoreEffect> Template { get; } = new(nameof(BubbleScoreEffect), () => new BubbleScoreEffect());

    public void SetScore(BubbleColor color, int score)
    {
        // Colours that Choose has no entry for fall back to white.
        textScore.Color = Color.Hex(color.Choose("#EF0000", "#E76200", "#EFE30A", "#10EAFE", "#23DB0F", "#C50CF6") ?? "#FFFFFF");
        textScore.OutlineColor =
            color is BubbleColor.Red or BubbleColor.Orange or BubbleColor.Purple ? Color.White : Palette.Night;
        textScore.Value = score.ToString();
        textScore.MoveY(36, ShowTime + FadeTime).From(0);
        // Stays opaque for 0.3 seconds, then fades for 0.5, ending with the rise at 0.8. The From
        // values undo an earlier run.
        textScore.FadeTo(0, FadeTime).From(1).Delayed(ShowTime);
    }
}

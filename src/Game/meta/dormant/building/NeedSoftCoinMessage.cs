/*
 * Floats a message up by 110 units while it fades, then destroys it. OnStart starts the move, the
 * fade and the timed removal together, all with the same duration, so the node goes just as it has
 * become invisible.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>A "not enough" message that floats up and fades.</summary>
public sealed class NeedSoftCoinMessage : Component
{
    public Text TextNeedCoinValue = null!;
    /// <summary>
    /// Read in OnStart, as is easeType; a change after that has no effect on the running message.
    /// </summary>
    public float animationTime = 1;
    public Ease easeType = Ease.OutQuad;

    public static Template<NeedSoftCoinMessage> Template { get; } = new("NeedSoftCoinMessage", () =>
    {
        var message = new NeedSoftCoinMessage();
        return message.Holding(
            Kit.Counter("icons/star", message.TextNeedCoinValue = Kit.Caption().Says("BUILD_NEED_STARS"), width: 380));
    });

    /// <summary>A refused drop is only heard.</summary>
    public static void Create() => SoundSFX.Play(SFXIndex.EpisodeObjectNotEnoughtCoin);

    protected override void OnStart()
    {
        this.MoveBy(new(0, 110), animationTime, easeType);
        this.FadeTo(0, animationTime, easeType);
        this.Scaled(0.85f).ScaleTo(1, animationTime / 2).Swinging();
        Node.DestroyAfter(animationTime);
    }
}

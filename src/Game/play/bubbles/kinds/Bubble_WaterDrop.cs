namespace OrbitShore.Game;

/// <summary>Takes two hits, the first of which drains it. A host floods one more bubble after every miss.</summary>
public sealed class Bubble_WaterDrop(bool isHost, BubbleColor color, BubbleColor additionalColor = default)
    : Bubble(color, additionalColor)
{
    public bool isHostBubble = isHost;
    public bool isWaterDropClear;

    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.WaterDrop;

    public override Bubble Clone() => new Bubble_WaterDrop(isHostBubble, color, additionalColor);

    public override Sprite? GetFrontSprite() => isWaterDropClear ? null : Sprites.obstacleWaterDrop;

    public override void Clear(BubblePos pos)
    {
        if (!isWaterDropClear)
            SoundSFX.Play(SFXIndex.QV_in_ob_trickle);
        (isClearCompleted, isWaterDropClear) = (isWaterDropClear, true);
    }

    public override bool IsExistClearFailEvent() => true;
}

namespace OrbitShore.Game;

/// <summary>Lands as a thunder bubble, which its own landing sets off.</summary>
public sealed class CannonBall_Thunder(BubbleColor color) : CannonBall(color)
{
    public override void OnCannonBallStop(Vector2 worldPos) => Land(new Bubble_Thunder(), worldPos);

    public override void PlayShotSound() => SoundSFX.Play(SFXIndex.QV_in_skill_flare_shot);

    public override void PlayBoomSound() => SoundSFX.Play(SFXIndex.QV_in_skill_flare_boom);

    public override bool IsedGuideLineSeparated() => false;
}

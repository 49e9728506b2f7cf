namespace OrbitShore.Game;

/// <summary>Lands as a bomb, which its own landing sets off.</summary>
public sealed class CannonBall_Bomb(BubbleColor color) : CannonBall(color)
{
    public override void OnCannonBallStop(Vector2 worldPos) => Land(new Bubble_Bomb(), worldPos);

    public override void PlayShotSound() => SoundSFX.Play(SFXIndex.QV_in_skill_bomb_shot);

    public override void PlayBoomSound() => SoundSFX.Play(SFXIndex.QV_in_skill_bomb_boom);
}

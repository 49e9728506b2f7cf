namespace OrbitShore.Game;

public sealed class CannonBall_Shoot(BubbleColor color) : CannonBall(color);

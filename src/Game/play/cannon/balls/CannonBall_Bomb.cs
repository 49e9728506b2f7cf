namespace OrbitShore.Game;

public sealed class CannonBall_Bomb(BubbleColor color) : CannonBall(color);

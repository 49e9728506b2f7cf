namespace OrbitShore.Game;

public sealed class CannonBall_Thunder(BubbleColor color) : CannonBall(color);

namespace OrbitShore.Game.QVZRW;

/// <summary>The single-instance base under its second name.</summary>
public abstract class MonoSingleton<T> : Game.MonoSingleton<T> where T : Component;

namespace OrbitShore.Game;

/// <summary>The base of the older server's requests and responses.</summary>
public class PacketBase;

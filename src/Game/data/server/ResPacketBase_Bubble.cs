namespace OrbitShore.Game;

/// <summary>What every answer of the server carries.</summary>
public class ResPacketBase_Bubble
{
    /// <summary>0 means success.</summary>
    public int error_code;
}

/// <summary>An answer with a payload, which a failed or careless server may leave out.</summary>
public abstract class ResPacketWithData<T> : ResPacketBase_Bubble where T : class
{
    public T? data;
}

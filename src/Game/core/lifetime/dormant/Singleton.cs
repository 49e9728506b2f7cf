namespace OrbitShore.Game;

/// <summary>One plain object of a type for the whole run, made on first use.</summary>
public class Singleton<T> where T : class, new()
{
    static readonly RunStatic<T> s_Instance = new(() => new T());

    public static T Instance => s_Instance.Value;
}

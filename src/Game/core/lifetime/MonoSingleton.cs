namespace OrbitShore.Game;

/// <summary>Base of the components that exist once and are reached from anywhere.</summary>
public abstract class MonoSingleton<T> : Component where T : Component
{
    static readonly RunStatic<T?> instance = new();

    /// <summary>The registered one, else the first live one, else a new one on a hidden holder.</summary>
    public static T Instance => Existing ?? (instance.Value = SpawnHidden());

    /// <summary>Like <see cref="Instance"/>, but never makes one: for unsubscribing while a scene is torn down.</summary>
    public static T? Existing => instance.Value.Exists() ? instance.Value : instance.Value = App.Current.Root.GetBelow<T>();

    /// <summary>The newest one always takes over; the one before keeps running.</summary>
    protected override void OnCreate() => instance.Value = this as T;

    static T SpawnHidden()
    {
        var hidden = Activator.CreateInstance<T>();
        hidden.Node.SetParent(App.Current.Root);
        return hidden;
    }
}

namespace OrbitShore.Game;

/// <summary>One view of a <see cref="DynamicScroll{T}"/>. It is bound to one record after another as the list scrolls.</summary>
public class DynamicScrollItem<T> : Component
{
    public DynamicScroll<T>? parentScroll;
    public int index = -1;

    public virtual void SetData(T data, int index, DynamicScroll<T> parentScroll) =>
        (this.index, this.parentScroll) = (index, parentScroll);

    public virtual void Refresh() { }
}

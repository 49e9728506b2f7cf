/*
 * Lists the tweens that a node owns, which each tween joins from its constructor, so that
 * StopTweens can reach them.
 */
namespace OrbitShore.Engine;

public sealed partial class Node
{
    List<Tween>? tweens;

    /// <summary>Stops the node's tweens where they are.</summary>
    public void StopTweens(bool includeChildren = false)
    {
        tweens?.ForEach(static tween => tween.Stop());
        tweens?.Clear();
        for (var i = 0; includeChildren && i < children.Count; i++)
            children[i].StopTweens(includeChildren: true);
    }

    internal void Own(Tween tween)
    {
        tweens ??= [];
        // Sequence parts stay while their sequence can still replay them.
        tweens.RemoveAll(static other => other.IsOver);
        tweens.Add(tween);
    }
}

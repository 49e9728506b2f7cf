/*
 * Shows the cannon's queue of first balls. AddResult appends one ball, while SetResult clears the
 * list and appends each colour in turn. Both end in ShowEnd, which updates the hint, the layout
 * and the scroll position.
 */
namespace OrbitShore.Game;

/// <summary>The numbered list of the cannon's first balls, as the content of a sideways scroll view.</summary>
public sealed class MapToolFirstCannonResultPanel : Component
{
    /// <summary>
    /// Must be assigned before the first change to the list, since ShowEnd uses it without a check.
    /// </summary>
    public Node emptyHint = null!;

    readonly Template<MapToolFirstCannonResult> resultPrefab = MapToolFirstCannonResult.Template;

    public void AddResult(BubbleColor color)
    {
        // The entry is generated before the arguments are evaluated, so the count already includes
        // it.
        ObjectGenerator.Instance.GenerateObject(resultPrefab, Node).SetData(color, Node.Children.Count);
        ShowEnd();
    }

    public void ClearResult()
    {
        ObjectGenerator.Instance.UnActiveChildren(Node);
        ShowEnd();
    }

    public void SetResult(IEnumerable<BubbleColor> colors)
    {
        ClearResult();
        foreach (var color in colors)
            AddResult(color);
    }

    void ShowEnd()
    {
        emptyHint.Active = Node.Children.Count == 0;
        // Arranged before scrolling, so that the end position takes in the latest entry.
        Node.Require<Stack>().Arrange();
        Node.GetAbove<ScrollView>()?.NormalizedPosition = 1;
    }
}

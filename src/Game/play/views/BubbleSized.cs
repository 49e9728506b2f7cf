namespace OrbitShore.Game;

/// <summary>Base of what is drawn for a bubble of the art's size and shown at the size of the board's cells.</summary>
public abstract class BubbleSized : Component
{
    float originBubbleSize;

    public Node RT => Node;

    public void SetChildScale()
    {
        for (var i = 0; i < RT.Children.Count; i++)
            RT.Children[i].Scale = new(RT.Size.X / originBubbleSize);
    }

    protected override void OnCreate() => originBubbleSize = RT.Size.X;

    protected void TakeCellSize()
    {
        RT.Size = new(2 * GameBoard.Instance.GetBubbleRadius());
        SetChildScale();
    }
}

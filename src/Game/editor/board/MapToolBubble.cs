namespace OrbitShore.Game;

/// <summary>One cell of the editor's board: its bubble, or its column and row while it is empty. Touching it paints it.</summary>
public sealed class MapToolBubble : BubbleSized, IPressHandler, IHoverHandler
{
    /// <summary>In a smaller cell the position could not be read.</summary>
    const float SmallestLabelledSize = 26;

    public Bubble? bubble;
    public BubblePos pos;
    public Sprite? spriteDefault;

    readonly BubbleImage imageBubble = new();
    readonly Text textBubblePos = new Text { FontSize = 19, Color = Color.Hex("#aab6f0") }.Sized(56, 26);

    public static Template<MapToolBubble> Template { get; } = new(nameof(MapToolBubble), () =>
    {
        var cell = new MapToolBubble();
        cell.Node.TouchShape = cell.Covers;
        return cell.Sized(BubbleImage.Size).Solid().Holding(cell.imageBubble, cell.textBubblePos);
    });

    public void SetData(Bubble? bubble, BubblePos pos)
    {
        (this.bubble, this.pos) = (bubble, pos);
        SetChildScale();
        imageBubble.SetBubbleImage(bubble, setNativeSize: true);
        textBubblePos.Node.Active = bubble is null && RT.Size.X >= SmallestLabelledSize;
        if (textBubblePos.Node.Active)
            textBubblePos.Value = pos.ToString();
    }

    /// <summary>Rows overlap, so a cell only answers for the height of its own row.</summary>
    public bool Covers(Vector2 local) =>
        MathF.Abs(local.X) <= RT.Size.X / 2 && MathF.Abs(local.Y) <= RT.Size.Y * BoardUtils.sinValue / 2;

    public void OnPointerDown(PointerEvent pointer)
    {
        MapToolManager.Instance.IsEditingBubble = true;
        MapToolManager.Instance.SetBubble(pos);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (MapToolManager.Instance.IsEditingBubble)
            MapToolManager.Instance.SetBubble(pos);
    }

    public void OnPointerExit(PointerEvent pointer) { }

    public Vector2 GetPosition() => RT.AnchoredPosition;

    public Vector2 GetSize() => RT.Size;

    public BubblePos GetBubblePos() => pos;
}

namespace OrbitShore.Game;

/// <summary>
/// The live board: a grid of bubble views that shots land in, and that slides to keep its end above the cannon.
/// </summary>
public partial class GameBoard : MonoSingleton<GameBoard>
{
    /// <summary>The cannon draws its colours from this many rows at the bottom.</summary>
    const int RowsInScreen = 11;

    const int IdlePopEffects = 10;

    public int boardWidth, boardHeight;
    public readonly List<List<InGameBubble?>> bubbles = [];
    public Template<InGameBubble> inGameBubblePrefab = InGameBubble.Template;
    public Cannon cannon = null!;
    public Node dropBubbleParent = null!, bubbleEffectParent = null!;

    /// <summary>Its pivot is its top left corner, and it hangs from the top of the play area, which is its parent.</summary>
    public Node RT => Node;

    public void SetBubble(StageData stageData)
    {
        SetBubbleList(stageData.boardWidth, stageData.boardHeight);
        foreach (var (pos, bubble) in stageData.bubbles.Occupied())
        {
            GenerateBubble(pos, bubble);
            GameManager.Instance.AddObstacleTutorial(bubble.GetObstacleTutorialType());
        }
        RemoveClearedLine();
        MoveBoard(2, Ease.OutQuad);
    }

    public void SetBubbleList(int width, int height)
    {
        bubbles.Resize(width, height, pos => GetBubble(pos)?.DestroyBubble());
        (boardWidth, boardHeight) = (width, height);
        RT.Size = RT.Size.WithY(BoardUtils.GetBoardHeight(RT, width, height));
    }

    public void GenerateBubble(BubblePos pos, Bubble? bubbleData)
    {
        if (!IsValidPos(pos) || bubbleData is null)
            return;

        GetBubble(pos)?.DestroyBubble();
        var cell = BoardUtils.GetBubbleRect(RT, boardWidth, pos);
        var view = ObjectGenerator.Instance.GenerateObject(inGameBubblePrefab, RT);
        bubbles[pos.y][pos.x] = view.At(Anchor.TopLeft, cell.Center.X, cell.Center.Y).Sized(cell.Width);
        view.SetBubbleData(bubbleData.Clone(), pos);
        ObjectGenerator.Instance.GenerateInAdvance(bubbleData.GetBubblePangEffect(), IdlePopEffects);
    }

    /// <summary>Grows the board down to a cell.</summary>
    public void AddLine(BubblePos pos)
    {
        if (pos.y >= boardHeight)
            SetBubbleList(boardWidth, pos.y + 1);
    }

    /// <summary>Cuts off the empty rows at the bottom.</summary>
    public void RemoveClearedLine() =>
        SetBubbleList(boardWidth, bubbles.FindLastIndex(row => row.Exists(view => view is not null)) + 1);

    public bool IsValidPos(BubblePos pos) => bubbles.Holds(pos);

    public bool IsBubbleFilledPos(BubblePos pos) => GetBubble(pos) is not null;

    public InGameBubble? GetBubble(BubblePos pos) => bubbles.Cell(pos);

    /// <summary>Forgets a cell's view without touching the view.</summary>
    public void ReMoveBubble(BubblePos pos)
    {
        if (IsValidPos(pos))
            bubbles[pos.y][pos.x] = null;
    }

    public float GetBubbleRadius() => BoardUtils.GetBubbleSize(RT, boardWidth) / 2;

    public float GetBubbleWorldRadius() => GetBubbleRadius() * RT.WorldScale.X;

    /// <summary>The centre of a cell, on the board or not.</summary>
    public Vector2 GetBubbleWorldPos(BubblePos pos) => RT.ToWorld(BoardUtils.GetBubbleRect(RT, boardWidth, pos).Center);

    public BubblePos GetNearestBubblePosByWorldPos(Vector2 worldPos) => GetNearestBubblePosByLocalPos(RT.ToLocal(worldPos));

    public BubblePos GetNearestBubblePosByLocalPos(Vector2 localPos) => BoardUtils.GetNearestBubblePos(RT, boardWidth, localPos);

    public bool IsBubbleShowing(BubblePos pos) =>
        IsValidPos(pos) && BoardUtils.GetBubbleRect(RT, boardWidth, pos).Center.Y + RT.AnchoredPosition.Y <= 0;

    public bool IsBubbleShowing(InGameBubble? bubble) => bubble is not null && bubble.RT.Position.Y + RT.AnchoredPosition.Y <= 0;

    public Node GetBubbleEffectParent() => bubbleEffectParent;

    public Node GetDropBubbleParent() => dropBubbleParent;

    public bool IsRemainColor(BubbleColor color) => GetColorListInScreen().Contains(color);

    /// <summary>The colours in the bottom rows, in the order found from the last row upward.</summary>
    public List<BubbleColor> GetColorListInScreen() =>
    [
        .. bubbles.TakeLast(RowsInScreen).Reverse()
            .SelectMany(row => row.OfType<InGameBubble>())
            .Where(view => view.bubble.IsColoredBubble())
            .Select(view => view.bubble.color)
            .Distinct(),
    ];

    public bool IsAllClearBubble() => !bubbles.Occupied().Any(cell => cell.Content.bubble.IsClearConditionBubble());
}

public sealed class GameBoard_Normal : GameBoard;

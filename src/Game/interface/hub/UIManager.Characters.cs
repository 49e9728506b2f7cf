namespace OrbitShore.Game;

public sealed partial class UIManager
{
    /// <summary>A pooled figure of main character 1 or 2, dressed for the season.</summary>
    public Node? GetSpawnedMainChar(int charNo) => GamePools.PoolChar?.Spawn(SeasonEventData.GetSpawnedMainCharName(charNo));

    /// <summary>Stands a figure on the centre of a node, behind the node's other children.</summary>
    public Node? SetMainChar(int charNo, Node parent, string? expression, int animationNo = 0)
    {
        if (GetSpawnedMainChar(charNo) is not { } figure)
            return null;

        figure.SetParent(parent);
        figure.SiblingIndex = 0;
        figure.At(0, 0).Scaled(1);
        SetMainCharAnimation(charNo, figure, string.IsNullOrEmpty(expression) ? "STATIC" : expression, animationNo);
        return figure;
    }

    /// <summary>Loops one of an expression's animations; number 0 picks at random. Unknown expressions are ignored.</summary>
    public void SetMainCharAnimation(int charNo, Node charObj, string? expression, int animationNo = 0)
    {
        var animation = expression switch
        {
            "STATIC" => "Normal",
            "NORMAL" => OneOf("Idle", count: 3),
            "HAPPY" => OneOf("Smile", count: 3),
            "AMAZING" => OneOf("Surprised", count: 2),
            _ => null,
        };
        if (animation is not null)
            charObj.GetBelow<Skeleton>(includeInactive: true)?.Play(animation);

        string OneOf(string family, int count) => $"{family}0{(animationNo != 0 ? animationNo : Dice.Range(1, count + 1))}";
    }
}

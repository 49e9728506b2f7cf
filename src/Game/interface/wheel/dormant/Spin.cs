namespace OrbitShore.Game;

/// <summary>A reward wheel over rows of the "spin" table. It only draws and shows a prize; its caller grants it.</summary>
/// <remarks>The board turns counter-clockwise, so slots and divider angles run clockwise from the pointer.</remarks>
public sealed partial class Spin : Component
{
    const float FullTurn = 360, DividerClearance = 5;

    public delegate void SpinCallback(int spinNo, bool isDoubleChance, Spin spin, RewardData? reward);

    public float spinTime = 2, prevRotation;

    readonly List<float> angleList = [];
    SpinData spinInfo = new();
    List<RewardUI>? rewardList;
    int resultIndex = -1, currentPinIndex;
    double spinStartTime;
    Tween? selectBarSequence;
    SpinCallback? spinCallback;

    public bool isSpin { get; private set; }

    /// <summary>The clockwise angle from one direction to another, from 0 to 360.</summary>
    public static float GetAngle(Vector2 fwd, Vector2 targetDir)
    {
        var angle = Maths.AngleBetween(fwd, targetDir);
        return AngleDir(new(fwd, 0), new(targetDir, 0), Vector3.UnitZ) > 0 ? FullTurn - angle : angle;
    }

    /// <summary>1 when the target lies counter-clockwise about <paramref name="up"/>, -1 when clockwise, else 0.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public float GetBoardAngle() => (board.Rotation % FullTurn + FullTurn) % FullTurn;

    public void SetSpin(SpinData data)
    {
        spinInfo = data;
        rewardList ??= rewardItemParent.GetAll<RewardUI>(includeInactive: true);
        foreach (var (index, widget) in rewardList.Index())
        {
            widget.Node.Active = data.slotList.TryGetValue(index + 1, out var slot);
            if (slot is not null)
                widget.SetData(RewardOf(slot), isSpin: true);
        }
    }

    /// <summary>Does nothing while it spins, or when the draw finds no slot of this board.</summary>
    public void StartSpin(SpinCallback? callback)
    {
        if (isSpin)
            return;
        resultIndex = spinInfo.GetRandomSpinNum() - 1;
        if (resultIndex < 0 || resultIndex >= angleList.Count)
            return;
        (spinCallback, spinStartTime) = (callback, Time.SinceLaunch);
        Run(Spinning(spinInfo.slotList[resultIndex + 1]));
    }

    public void ResetBoard() => (board.Rotation, currentPinIndex) = (0, 0);

    public void StopSpinEffect() => spinEndEffect.Stop();

    protected override void OnCreate()
    {
        var dividers = devidePointParent.Children;
        angleList.AddRange(dividers.Select(divider => GetAngle(dividers[0].Position, divider.Position)));
    }

    static RewardData? RewardOf(SpecSpin slot) => RewardFactory.ConvertReward(slot.item_type, slot.item_idx, slot.item_amount);

    IEnumerable<Wait> Spinning(SpecSpin prize)
    {
        isSpin = lights.Racing = true;
        spiningEffect.Play();
        var ticking = Run(TickPins());
        try
        {
            while (Time.SinceLaunch - spinStartTime <= spinTime)
                yield return Race().Finished;
            yield return ComeToRest().Finished;
        }
        finally
        {
            isSpin = lights.Racing = false;
            spiningEffect.Stop();
            ticking.Stop();
            board.StopTweens();
        }

        (var report, spinCallback) = (spinCallback, null);
        report?.Invoke(prize.spin_no, prize.double_chance == 1, this, RewardOf(prize));
        spinEndEffect.Play();
    }

    // Ends on a whole turn, so that the board can be reset unseen.
    Tween Race()
    {
        var turns = (FullTurn - GetBoardAngle()) / FullTurn + 3;
        return board.TurnTo(board.Rotation + turns * FullTurn, turns / 2, Ease.Linear).Delayed(0.01f);
    }

    Tween ComeToRest()
    {
        var slotEnd = resultIndex + 1 < angleList.Count ? angleList[resultIndex + 1] : angleList[0] + FullTurn;
        var rest = Dice.Range(angleList[resultIndex] + DividerClearance, slotEnd - DividerClearance);
        ResetBoard();
        return board.TurnTo(rest + 2 * FullTurn, rest / FullTurn + 3, Ease.OutCubic);
    }

    IEnumerable<Wait> TickPins()
    {
        while (true)
        {
            // Past the last divider, the first one is only reached when the angle has wrapped round.
            var angle = GetBoardAngle();
            if (angle >= angleList[currentPinIndex] && (currentPinIndex > 0 || angle < angleList[^1]))
            {
                FlickPointer();
                currentPinIndex = (currentPinIndex + 1) % angleList.Count;
            }
            yield return Wait.NextFrame;
        }
    }

    void FlickPointer()
    {
        selectBarSequence?.Stop();
        selectBar.Rotation = 0;
        selectBarSequence = selectBar.Sequence().Append(selectBar.TurnTo(-36, 0.1f)).Append(selectBar.TurnTo(0, 0.2f));
    }
}

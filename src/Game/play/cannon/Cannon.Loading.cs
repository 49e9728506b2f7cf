namespace OrbitShore.Game;

public sealed partial class Cannon
{
    /// <summary>The loaded special ball is free: it is no used item, and the buttons can't replace it.</summary>
    public bool isCannonBallBonus;

    /// <summary>The ball that a special ball pushed out of the loaded slot.</summary>
    CannonBall? savedCannonBall;

    /// <summary>Free balls given while another was loaded, to be loaded as each one before them is fired.</summary>
    readonly Queue<CannonBall> waitingBonusBalls = [];

    Queue<CannonBall> firstCannonBall = [];
    OrderedDictionary<BubbleColor, int> cannonProportion = [];
    BubbleColor forbiddenColor;

    public static bool IsCannonBallSpecial(CannonBall? cannonBall) =>
        CannonFactory.GetSpecialCannonType(cannonBall) != SpecialCannonType.Null;

    public bool IsNextCannonSpecial() => IsCannonBallSpecial(nextCannon[0]);

    public bool IsNextCannonBonus() => IsNextCannonSpecial() && isCannonBallBonus;

    public bool IsStoredCannonExist() => savedCannonBall is not null;

    /// <summary>The designer's first balls, and after them colours that the player can see, drawn by weight.</summary>
    public CannonBall GetRandomCannonBall()
    {
        if (firstCannonBall.TryDequeue(out var first))
            return first;

        // There is no colourless ball to draw, and a red one in its place might match nothing on the board.
        var inScreen = Board.GetColorListInScreen().FindAll(BubbleColors.IsPlayColor);
        var drawn = BubbleColors.Draw(
            cannonProportion.Where(entry => entry.Key != forbiddenColor && inScreen.Contains(entry.Key)));
        return CannonFactory.GetNormalCannon(drawn ?? (inScreen.Count > 0 ? Dice.Pick(inScreen) : BubbleColor.Red));
    }

    /// <summary>Replaces balls whose colour is no longer in sight.</summary>
    public void SetNextCannonBallByRemainColor()
    {
        if (Game.IsGameEnd())
            return;
        for (var slot = 0; slot < nextCannon.Length; slot++)
        {
            if (nextCannon[slot] is { } ball && !IsCannonBallSpecial(ball) && !Board.IsRemainColor(ball.color))
                nextCannon[slot] = GetRandomCannonBall();
        }
        SetNextCannonImage();
    }

    /// <summary>Two drawn balls of one colour are the same object and forbid a third; the designer's balls never do.</summary>
    public void SetForbiddenColor() =>
        forbiddenColor = nextCannon[0] is { } ball && ball == nextCannon[1] ? ball.color : BubbleColor.Null;

    public void PushNextCannonBall()
    {
        (nextCannon[0], nextCannon[1]) = (nextCannon[1], GetRandomCannonBall());
        FillEmptySlots();
        anim.SetTrigger("Next");
    }

    public void SetNextCannonBallSpecial(CannonBall? cannonBall, bool isBonus)
    {
        if (cannonBall is null || nextCannon[0] is null)
            return;

        // A free ball can't go back to the stock, so another one waits behind it.
        if (isBonus && IsNextCannonBonus())
        {
            waitingBonusBalls.Enqueue(cannonBall);
            return;
        }
        if (IsNextCannonSpecial())
            TakeOutSpecialCannon();

        isCannonBallBonus = isBonus;
        SoundSFX.Play(SFXIndex.QV_in_skill_common_ready);
        (savedCannonBall, nextCannon[0]) = (nextCannon[0], cannonBall);
        SetNextCannonImage();
        if (!isBonus)
            PlayerDataManager_Bubble.Instance.UseSpecialCannon(CannonFactory.GetSpecialCannonType(cannonBall));
        Game.PlayEvent(GameManager.GameEventType.Set_Special_Cannon);
    }

    /// <summary>Puts the loaded special ball back into the player's stock, if it was paid for.</summary>
    public void TakeOutSpecialCannon()
    {
        if (!isCannonBallBonus)
        {
            PlayerDataManager_Bubble.Instance.AddSpecialCannon(CannonFactory.GetSpecialCannonType(nextCannon[0]), 1);

            // A pause may have saved the ball as spent.
            PlayerDataManager_Bubble.Instance.SaveData();
        }
        SoundSFX.Play(SFXIndex.QV_in_skill_common_back);
        RestoreSavedBall();
        Game.PlayEvent(GameManager.GameEventType.Set_Special_Cannon);
    }

    void RestoreSavedBall()
    {
        (nextCannon[0], savedCannonBall) = (savedCannonBall, null);
        SetNextCannonImage();
    }

    void FillEmptySlots()
    {
        if (nextCannon[0] is null)
            (nextCannon[0], nextCannon[1]) = (nextCannon[1], null);
        for (var slot = 0; slot < Math.Min(nextCannon.Length, remainCannonBallCount); slot++)
            nextCannon[slot] ??= GetRandomCannonBall();
        SetNextCannonImage();
    }
}

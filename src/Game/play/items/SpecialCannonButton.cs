/*
 * Decides what a press on a special ball does and keeps the button's look in step with its gauge,
 * the stock and the cannon. Changes to bonusCount go through SetBonus, which redraws through
 * Refresh; game and player-data events call Refresh as well. The gauge picture alone is moved per
 * frame, in OnUpdate. A free ball empties the gauge and has the parent panel slide away.
 */
namespace OrbitShore.Game;

/// <summary>Loads one kind of special ball: from the player's stock, or free when its gauge is full.</summary>
public sealed partial class SpecialCannonButton : Component
{
    const float GaugeSpeed = 5;

    public readonly SpecialCannonType type;

    /// <summary>The progress at which the gauge is full.</summary>
    public readonly int bonusActiveCount;

    public int bonusCount;

    readonly Cannon cannon;
    readonly CannonBall specialCannon;
    SpecialCannonPanel specialCannonPanel = null!;

    /// <summary>The caption for this filling of the gauge has been asked for.</summary>
    bool isBounceText;

    bool IsLoaded => cannon.GetNextConnonBall() == specialCannon;

    int Owned => PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(type);

    public bool IsBonusActive() => bonusCount >= bonusActiveCount;

    public void AddBonusGauge(bool isAnimation, int amount) => SetBonus(bonusCount + amount);

    public void ResetBonus() => SetBonus(0);

    /// <summary>
    /// Adds half a gauge to what is there. MathF.Round takes a tie to the even number, so a
    /// bonusActiveCount of 5 adds 2 and one of 7 adds 4.
    /// </summary>
    public void StartItemBonus() => SetBonus(bonusCount + (int)MathF.Round(bonusActiveCount * 0.5f));

    public void HideBonusFillEffect() => bonusFillEffect.Active = false;

    public void Refresh()
    {
        var isFull = IsBonusActive();
        if (isFull && !isBounceText)
        {
            // Refresh runs on many events while the gauge stays full, so this flag limits the
            // caption to one request per filling. LoadFreeBall clears it.
            isBounceText = true;
            if (type is SpecialCannonType.Bomb or SpecialCannonType.Shoot)
                GameManager.Instance.SetFreeBubble("", type == SpecialCannonType.Bomb ? 1 : 2);
        }
        imageFree.Active = bonusFillEffect.Active = isFull;
        panelCannonBallCount.Active = !isFull;
        imageSelect.Node.Active = IsLoaded;
        textCannonBallCount.Value = Owned.ToString();
    }

    public void SetSpecialCannon()
    {
        // Once a bonus ball is next, presses are ignored, so it can't be swapped for another from
        // here.
        if (GameManager.Instance.IsGameEnd() || cannon.IsNextCannonBonus())
            return;

        // The order of the cases matters: a full gauge wins over the stock, so a player with 3
        // balls and a full gauge gets the free one. The shop opens only when nothing is owned and
        // the ball isn't loaded.
        if (IsBonusActive())
            LoadFreeBall();
        else if (!IsLoaded && Owned > 0)
            cannon.SetNextCannonBallSpecial(specialCannon, isBonus: false);
        else if (!IsLoaded)
            PopupManager.Instance.Open<PopupItemShop>(PopupType.PopupItemShop).SetPopup(type);
        else if (cannon.IsStoredCannonExist())
            cannon.TakeOutSpecialCannon();
        Refresh();
    }

    protected override void OnStart()
    {
        specialCannonPanel = Node.GetAbove<SpecialCannonPanel>()!;
        GameManager.Instance.AddEvent(GameManager.GameEventType.Set_Special_Cannon, Refresh);
        GameManager.Instance.AddEvent(GameManager.GameEventType.Shoot_Cannon, Refresh);
        PlayerDataManager_Bubble.Instance.AddEvent(PlayerDataManager_Bubble.EventType.Item_Change, Refresh);
        Refresh();
    }

    /// <summary>
    /// Covers a share of the remaining gap each frame, about 8% at 60 frames a second, so the fill
    /// slows as it nears its goal. The clamp is needed because bonusCount may pass
    /// bonusActiveCount.
    /// </summary>
    protected override void OnUpdate() =>
        bonusGauge.FillAmount =
            Maths.Lerp(bonusGauge.FillAmount, Maths.Clamp01((float)bonusCount / bonusActiveCount), GaugeSpeed * Time.Delta);

    /// <summary>
    /// Existing with ?. lets the button go even when a manager is no longer there.
    /// </summary>
    protected override void OnDestroy()
    {
        GameManager.Existing?.RemoveEvent(GameManager.GameEventType.Set_Special_Cannon, Refresh);
        GameManager.Existing?.RemoveEvent(GameManager.GameEventType.Shoot_Cannon, Refresh);
        PlayerDataManager_Bubble.Existing?.RemoveEvent(PlayerDataManager_Bubble.EventType.Item_Change, Refresh);
    }

    void SetBonus(int count)
    {
        bonusCount = count;
        Refresh();
    }

    void LoadFreeBall()
    {
        // The gauge is emptied before isBounceText is cleared; with a full gauge and a cleared
        // flag, the next Refresh would ask for the caption again.
        ResetBonus();
        cannon.SetNextCannonBallSpecial(specialCannon, isBonus: true);
        specialCannonPanel.HidePanel();
        isBounceText = false;
    }
}

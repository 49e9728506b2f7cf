/*
 * Animates a spin whose slot OnPressSpin has already drawn and settled, so nothing here changes
 * the outcome. Spin waits for a fast run at even speed, then for a slowing run that stops at the
 * drawn slot, and then starts the reveal. The reveal shows the reward, sets the board back to 0
 * and lets the buttons work again.
 */
namespace OrbitShore.Game;

public sealed partial class PopupDailyBonus
{
    const float SlotAngle = 360f / MaxItem;
    const float PreSpinTime = 1, PreSpinDelay = 0.01f, duration = 5, RevealDelay = 0.5f;
    /// <summary>
    /// Whole turns let EndSpin start again from 0 without a visible jump.
    /// </summary>
    const int PreSpinTurns = 8, numOfRotation = 10;

    // The pointer is knocked aside once for every peg that passes.
    const float TickAngle = -36, TickTime = 0.0625f;
    const int PreSpinTicks = PreSpinTurns * MaxItem;

    Sound? loopSound;

    /// <summary>Shows a spin whose prize is already paid.</summary>
    IEnumerable<Wait> Spin()
    {
        yield return DoRotateBoardTween().Finished;
        yield return EndSpin().Finished;
        doSpinResult();
    }

    void doSpinResult() => Run(waitSpinResult());

    IEnumerable<Wait> waitSpinResult()
    {
        yield return Wait.Seconds(RevealDelay);

        // Read before SetSpinning(false), since the refresh after it may switch itemData to the
        // other table.
        var (slot, prize) = (selectedRewardItemDataIndex, itemData[selectedRewardItemDataIndex]);
        appEventReceivedReward = true;
        AppEventManager.Instance.SendAppEventDailySpinBonusCollected(
            AppEventManager.m_TempBox.AutoDailyRewardPopup, slot + 1, prize.rewardIndex, prize.rewardCount, spinByCoin);
        PopupRewardItems.Show([new(prize.rewardIndex, prize.rewardCount)]);
        rouletteBody.Rotation = 0;
        // Must precede UpdateSpinData, because CheckTimer changes nothing while enableButton is
        // false.
        SetSpinning(false);
        UpdateSpinData();
    }

    Tween DoRotateBoardTween()
    {
        StopRouletteTween();
        loopSound = SoundSFX.Play(SoundSFX.WheelLoopClip);
        selectBar.TurnTo(TickAngle, PreSpinTime / PreSpinTicks, Ease.Linear).From(0)
            .Looped(PreSpinTicks, LoopMode.Yoyo).Delayed(PreSpinDelay);
        return rouletteBody.TurnTo(PreSpinTurns * 360, PreSpinTime, Ease.Linear).From(0).Delayed(PreSpinDelay);
    }

    Tween EndSpin()
    {
        // Slot 3 gives 10 * 8 + 3 = 83 ticks, and 83 * 45 = 3735 degrees is ten turns and 135,
        // which cancels the slot's own turn of -135.
        var ticks = numOfRotation * MaxItem + selectedRewardItemDataIndex;
        SoundSFX.Play(SoundSFX.WheelEndClip);
        selectBar.StopTweens();
        selectBar.Sequence()
            .Append(selectBar.Count(0, ticks, ticks * TickTime, passed => Deflect(passed % 1), Ease.OutCirc))
            .Append(selectBar.Count(1, 0, TickTime, Deflect));
        return rouletteBody.TurnTo(ticks * SlotAngle, duration, Ease.OutCirc).From(0);
    }

    void Deflect(float share) => selectBar.Rotation = TickAngle * share;

    void StopRouletteTween()
    {
        rouletteBody.StopTweens();
        selectBar.StopTweens();
        loopSound?.Stop();
    }
}

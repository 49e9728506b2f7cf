/*
 * Carries out the purchase that EventOnPressTask starts. Purchase pays first, then shows the stars
 * flying to the row through ShowPayment, hides the list, swaps the object in the room and closes
 * the popup. The dispatched events and the waits between them set the pace of what is seen.
 */
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.Game;

public sealed partial class PopupBuildUpTask
{
    IEnumerable<Wait> Purchase(EpisodePrefabData task)
    {
        // Read before paying, because the report needs the balance from before the payment.
        var (price, variant, balance) = (task.table.price, task.table.completeprobindex, PlayerDataManager.Instance.SoftCoin);

        // Everything is saved here. The rest only shows it, and may be cut short without loss.
        if (!Manager.PayForTask(task))
            yield break;
        AppEventManager.Instance.SendAppEventFirstTimeBuildProb(EpisodeNo, task.index, price, balance, balance - price);
        AppEventManager.m_TempBox.continuousBuildCount++;
        IsBuildUpEffectUsed = true;
        yield return Wait.For(ShowPayment(TakeRow(task.index)!, price));

        ActionHide();
        yield return Wait.Seconds(0.2f);
        Manager.Dispatcher(eBuildEventType.BuildStart);
        yield return Wait.Seconds(1.2f);
        Manager.ChangeObject(task.index, variant, tweening: true);
        SoundSFX.Play(SFXIndex.EpisodeObjectInstall);
        yield return Wait.Seconds(0.2f);
        Manager.UpdateUserEpisodeData(task.index, variant);
        yield return Wait.Seconds(1);
        Manager.ShowBuildEffectForSimple(task.index, BuildUpEffectType.Finally);
        yield return Wait.Seconds(0.5f);

        // OnEventClose would refuse here, as IsBuildUpEffectUsed is still set.
        CloseWithUpdate();
        Manager.Dispatcher(eBuildEventType.BuildComplete);
        Manager.UpdateEpiData();
    }

    static IEnumerable<Wait> ShowPayment(TaskListItem row, int price)
    {
        var (hub, popups) = (UIManager.Instance, PopupManager.Instance);
        // The payment is already booked; this hold is on while the counter steps down one by one
        // with the flying stars.
        UIManager.holdOnUpdateSoftCoin = true;
        try
        {
            yield return Wait.NextFrame;
            if (price <= 0)
            {
                yield return Wait.Seconds(0.2f);
                yield break;
            }

            var target = popups.PopupCamera.WorldToViewport(row.GetCoinPosition().WorldPosition);
            hub.ShowGetCoinEffectToTarget(isSoftCoin: true, price, hub.TrStarPosition, target, popups.popupCanvas,
                jumpPower: 0.3f, targetTweenObject: null, enableEndSound: true, callBack: null, durationTime: 1);
            hub.updateSoftCoin.TweenTargetValueStep(PlayerDataManager.Instance.SoftCoin, step: -1, delay: 0.2f);
            row.MotionHit(0.4f, price, 0.15f);
            // A price of 3 waits 3.75 seconds. By then the row's price has gone, as MotionHit
            // starts shrinking it after 0.4 + 3 * 0.15 + 0.15 = 1 second.
            yield return Wait.Seconds(price + 0.75f);
        }
        finally
        {
            // Also reached by the early exit for a free task.
            UIManager.holdOnUpdateSoftCoin = false;
        }
    }
}

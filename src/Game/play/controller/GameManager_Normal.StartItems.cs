/*
 * Applies the start items the player has selected, skipping any whose flag is off or whose stock
 * is zero. SetStartItem drives it: the random item becomes the cannon's next special ball, drawn
 * by RandomRewardData; the charge item starts the ChargeGauges routine; the move item adds three
 * shots at once. ChargeGauges waits for loading to end, then sends one picture to each gauge
 * button through PlayCanonEffect.
 */
namespace OrbitShore.Game;

public sealed partial class GameManager_Normal
{
    const int MoveItemShots = 3;

    /// <summary>What the random item can be, and the weight of each.</summary>
    static readonly (SpecialCannonType Type, int Weight)[] startItemProd =
    [
        (SpecialCannonType.Bomb, 50), (SpecialCannonType.Thunder, 10),
        (SpecialCannonType.Rainbow, 35), (SpecialCannonType.Shoot, 5),
    ];

    public Node imgParent = null!;

    /// <summary>What flies to the bomb's and the comet's gauge.</summary>
    readonly Template[] imgEffect = [ChargePicture("balls/bomb"), ChargePicture("balls/shoot")];

    public override void SetStartItem()
    {
        var items = Record.userData.startItemData;
        if (items is { isRanItemSelet: true, ranItemCount: > 0 })
        {
            cannon.SetNextCannonBallSpecial(
                CannonFactory.GetSpecialCannon(startItemProd[RandomRewardData()].Type), isBonus: true);
            items.ranItemCount--;
        }
        if (items is { isChargeItemSelet: true, chargeItemCount: > 0 })
        {
            // The routine may still be waiting for the loading screen when the count drops on the
            // next line.
            Run(ChargeGauges());
            items.chargeItemCount--;
        }
        if (items is { isMoveItemSelet: true, moveCount: > 0 })
        {
            cannon.AddCannonBallCount(MoveItemShots, isTween: false);
            items.moveCount--;
        }
    }

    /// <summary>Draws an index into the random item's choices.</summary>
    public static int RandomRewardData()
    {
        var roll = Dice.Range(0, startItemProd.Sum(choice => choice.Weight));
        // Each weight is taken off roll in turn, and the first to push it below zero wins. A roll
        // of 55 is 5 after Bomb and -5 after Thunder, so index 1 is returned.
        return Array.FindIndex(startItemProd, choice => (roll -= choice.Weight) < 0);
    }

    public static void PlayCanonEffect(Vector2 endPos, Template obj, Node _parent, Action endAction)
    {
        var picture = obj.Spawn(_parent);
        // The gauge bonus is passed as endAction, so it is granted only once the picture has
        // arrived and been destroyed.
        picture.MoveWorldTo(endPos, 0.8f, Ease.InOutQuad).Then(picture.Destroy).Then(endAction);
    }

    IEnumerable<Wait> ChargeGauges()
    {
        // The player paid for this, and would not see it behind the curtain.
        yield return Wait.Until(() => !SceneControlManager.Instance.IsLoadingScene);
        PlayCanonEffect(bombButton.Node.WorldPosition, imgEffect[0], imgParent, bombButton.StartItemBonus);
        PlayCanonEffect(shootButton.Node.WorldPosition, imgEffect[1], imgParent, shootButton.StartItemBonus);
    }

    static Template ChargePicture(string art) => new(art, () => Image.Of(art));
}

/*
 * Adds shots to the cannon and uses up what is left once a level is won. AddCannonBallCount adds
 * them at once, or runs PlayCanonEffect, which raises remainCannonBallCount as each picture leaves
 * the icon, while ReceiveShot brings the label and the ball slots up to date when it arrives.
 * ShootExtraCannon is the coroutine that the GameManager's finale waits for; after each throw it
 * moves nextCannon on through PushNextCannonBall_Finale.
 */
namespace OrbitShore.Game;

public sealed partial class Cannon
{
    const float ShotFlightTime = 0.2f;

    /// <summary>The finale throws up no more shots than this; those beyond are scored at once, so that it ends in seconds.</summary>
    const int MostThrown = 100;

    readonly Template<FinaleBubble> finaleBubblePrefab = FinaleBubble.Template;
    readonly Template<Image> cannonBallPrefab_Img = new("AddedShot", () => new Image().Sized(44));
    /// <summary>
    /// Pictures for the flying shots only; the one picked at random has no bearing on the colour
    /// that is loaded later.
    /// </summary>
    readonly Sprite?[] ballSprite =
        [.. BubbleColors.Play.Select(color => CannonFactory.GetNormalCannon(color).GetCannonSprite())];
    Routine? addingShots;

    /// <summary>Bought shots are still leaving the more-shots icon.</summary>
    public bool IsAddingShots => addingShots is { IsDone: false };

    /// <param name="isTween">The shots fly in one by one from the more-shots icon.</param>
    public void AddCannonBallCount(int count, bool isTween)
    {
        if (isTween && gameManager_Normal is not null)
        {
            var icon = effectPos.ToLocal(gameManager_Normal.buttonMoreBubble_Coin.Node.WorldPosition);
            addingShots = Run(PlayCanonEffect(count, icon + new Vector2(0, 60), 0.1f));
            return;
        }
        remainCannonBallCount += count;
        SetCannonBallRemainCountText();
        FillEmptySlots();
    }

    /// <summary>The finale: throws up every shot that is left.</summary>
    public IEnumerable<Wait> ShootExtraCannon()
    {
        if (remainCannonBallCount > 0)
            anim.SetTrigger("Finale");
        if (remainCannonBallCount > MostThrown)
        {
            // With 130 shots left, 30 are scored here in one sum and 100 are thrown, one every
            // 0.05 seconds, which takes about five seconds.
            Game.AddScore((remainCannonBallCount - MostThrown) * FinaleBubble.Points, BubbleColor.Null, Node.WorldPosition);
            remainCannonBallCount = MostThrown;
            SetCannonBallRemainCountText();
        }
        while (remainCannonBallCount > 0)
        {
            var thrown = ObjectGenerator.Instance.GenerateObject(finaleBubblePrefab, Board.dropBubbleParent);
            thrown.StartDrop(new Bubble((nextCannon[0] ?? GetRandomCannonBall_Finale()).color));
            thrown.RT.WorldPosition = Node.WorldPosition;
            remainCannonBallCount--;
            PushNextCannonBall_Finale();
            SetCannonBallRemainCountText();
            yield return Wait.Seconds(0.05f);
        }
        SoundSFX.Play(SFXIndex.QV_in_finale_pang_loop_end);
        yield return Wait.Seconds(1);
    }

    public void PushNextCannonBall_Finale()
    {
        // Expects the count to be lowered already. With one shot left, the second ball moves up
        // and nothing follows it; with none left, both slots are emptied.
        nextCannon[0] = remainCannonBallCount > 0 ? nextCannon[1] : null;
        nextCannon[1] = remainCannonBallCount > 1 ? GetRandomCannonBall_Finale() : null;
        SetNextCannonImage();
    }

    public CannonBall GetRandomCannonBall_Finale() =>
        CannonFactory.GetNormalCannon(BubbleColors.Draw(cannonProportion) ?? BubbleColor.Red);

    IEnumerable<Wait> PlayCanonEffect(int count, Vector2 startPos, float delay)
    {
        var target = effectPos.ToLocal(textCannonBallCount.Node.WorldPosition);
        var halfPoint = (startPos + target) / 2;
        var sideways = Maths.Direction(Maths.AngleBetween(Vector2.UnitY, target - startPos));
        for (var i = 0; i < count; i++)
        {
            var picture = ObjectGenerator.Instance.GenerateObject(cannonBallPrefab_Img, effectPos);
            picture.Sprite = Dice.Pick(ballSprite);
            picture.Node.Position = startPos;
            // Counted on leaving, not on arrival, so a test for game over made during the flight
            // already sees this shot. The label follows only in ReceiveShot.
            remainCannonBallCount++;
            // The midpoint is shifted by a random amount of up to 30 either way, so the shots
            // don't all follow one line.
            picture.FollowPath([halfPoint - Dice.Range(-30, 30) * sideways, target], ShotFlightTime, Ease.InOutQuad)
                .Then(() => ReceiveShot(picture));
            yield return Wait.Seconds(delay);
        }
        gameManager_Normal?.SetMoreBubblesIcon(GameManager_Normal.MoreBubbleIconType.Coin, false);
    }

    void ReceiveShot(Node picture)
    {
        ObjectGenerator.Instance.UnActiveObject(picture);
        SetCannonBallRemainCountText();
        FillEmptySlots();
        gameManager_Normal?.isClickIcon = false;
        // Shots arrive 0.1 seconds apart and the punch lasts as long, so the old tween is stopped
        // and the scale put back to 1 first; otherwise a punch cut short could leave the label at
        // the wrong size.
        textCannonBallCount.Node.StopTweens();
        textCannonBallCount.Scaled(1).PunchScale(new(0.8f), 0.1f, vibrato: 1);
        SoundSFX.Play(SFXIndex.QV_in_bubble_stick);
    }
}

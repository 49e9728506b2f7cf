/*
 * Turns one piece of a room plan into the data and nodes of a room object: a holder with an old
 * and a new picture, the motion that swaps them, and two particle emitters. Layout fetches the
 * pictures through the function it is given and ties Arrive to the target's motion, which
 * EpisodePrefabData.ActionMotion restarts. Object 0, the room itself, gets no variants, motion or
 * sparkles.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>Builds the nodes of one object of a room, with the motion it arrives by and the sparkle that follows.</summary>
static class RoomObject
{
    const float DropHeight = 260;

    /// <summary>The target sits in a holder that stands on the row's pivot, so that a punch and a motion don't meet.</summary>
    public static EpisodePrefabData Layout(RoomPlan.Piece piece, Func<string, Sprite?> picture)
    {
        var row = piece.Row;
        var (area, pivot) = (new Rect(piece.X, piece.Y, piece.Width, piece.Height), AnchorOf(row.pivot));
        // A missing picture raises no error here; EpisodePrefab.Load checks baseImage afterwards
        // and rejects the room if it is null.
        var baseImage = picture(RoomPlan.PictureOf(row.index, 0));
        var (before, target) = (Picture().Hidden(), Picture().Named(row.en));
        // For a piece at (100, 50) sized 200 by 80, a pivot of (0.5, 0.5) puts the holder at (200,
        // 90). The pictures use the same pivot, so they cover the piece's rectangle exactly.
        new Node("Holder", before, target).Position = area.Min + area.Size * pivot;

        // Object 0 gets an empty range and so empty arrays, which ChangeImage and TaskIcon cope
        // with by reading through ElementAtOrDefault.
        var variants = Enumerable.Range(1, row.index == 0 ? 0 : RoomPlan.Variants);
        if (row.index != 0)
        {
            // Arrive is called through a lambda, since it needs both pictures and this object's
            // kind of motion.
            target.With(new Motion(_ => Arrive(piece.Motion, target, before)) { PlayOnEnable = false })
                .Holding(Sparkle("fx/spark", area.Size, row.effectsize), Sparkle("fx/star", area.Size, "small"));
        }
        return new()
        {
            index = row.index,
            table = row,
            target = target,
            buttonPosition = area.Center,
            baseImage = baseImage,
            images = [.. variants.Select(variant => picture(RoomPlan.PictureOf(row.index, variant)))],
            icons = [.. variants.Select(variant => picture(RoomPlan.IconOf(row.index, variant)))],
        };

        // Both pictures start with the unbuilt look. ChangeImage later replaces the target's
        // alone, so the one behind can still show the old state.
        Node Picture() => new Image { Sprite = baseImage }.Sized(area.Width, area.Height).Pivoted(pivot);
    }

    /// <param name="before">The shabby picture, which melts away behind the new one.</param>
    static Tween Arrive(RoomMotion motion, Node target, Node before)
    {
        // Resets whatever an earlier or interrupted run left behind before the new steps are laid
        // out.
        target.At(0, 0).Scaled(1).Turned(0).Faded(0);
        before.Faded(1).Active = true;

        var isSurface = motion == RoomMotion.Fade;
        // A Fade takes 0.7 s and keeps the old picture until 0.55 s, so the surface does not look
        // see-through halfway. The other motions show the object within 0.14 s and melt the old
        // picture at once.
        var steps = target.Sequence()
            .Insert(0, target.FadeTo(1, isSurface ? 0.7f : 0.14f, Ease.Linear))
            .Insert(isSurface ? 0.55f : 0, before.FadeTo(0, 0.25f).Then(() => before.Active = false));
        // Each case sets its starting pose while the sequence is being built. Drop falls until 0.3
        // s, is squashed until 0.39 s and springs back by 0.84 s; Fade lands in the last case and
        // adds nothing.
        return motion switch
        {
            RoomMotion.Drop => steps
                .Insert(0, target.At(0, DropHeight).MoveAnchoredY(0, 0.3f, Ease.InQuad))
                .Insert(0.3f, target.ScaleTo(new Vector2(1.08f, 0.88f), 0.09f))
                .Insert(0.39f, target.ScaleTo(1, 0.45f, Ease.OutElastic)),
            RoomMotion.Pop => steps.Insert(0, target.Scaled(0.55f).ScaleTo(1, 0.45f, Ease.OutBack)),
            RoomMotion.Swing => steps.Insert(0, target.Turned(16).TurnTo(0, 1.3f, Ease.OutElastic)),
            _ => steps,
        };
    }

    static ParticleEmitter Sparkle(string art, Vector2 size, string effectSize)
    {
        // "large" gives a burst of 10 and a rate of 20; "small", empty or unknown text gives 3 and
        // 6. The emitter stays hidden until ActionFX activates its node.
        var count = effectSize switch { "large" => 20, "medium" => 12, _ => 6 };
        return new ParticleEmitter(art)
        {
            PlayOnEnable = false,
            Burst = count / 2,
            Rate = count,
            Duration = 0.6f,
            Life = (0.6f, 1.1f),
            Speed = (30, 130),
            Direction = (40, 140),
            Size = (26, 72),
            EndScale = 0.2f,
            ScaleEase = Ease.InQuad,
            Spin = (-120, 120),
            FadeIn = 0.15f,
            FadeOut = 0.3f,
            Colors = [Color.White, Palette.Gold, Palette.Cream],
        }.Sized(size.X * 0.9f, size.Y * 0.85f).Hidden();
    }

    /// <summary>
    /// CENTER and undefined values both end at the centre.
    /// </summary>
    static Vector2 AnchorOf(Pivot pivot) => pivot switch
    {
        Pivot.LEFT => Anchor.Left,
        Pivot.RIGHT => Anchor.Right,
        Pivot.TOP => Anchor.Top,
        Pivot.BOTTOM => Anchor.Bottom,
        _ => Anchor.Center,
    };
}

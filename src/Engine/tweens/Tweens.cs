/*
 * Builds tweens by pairing a reader and a writer of some property with a function from starting
 * value and eased progress to the value shown. A tween registers with its node and the app's
 * runner as it is made, so no call starts it. The starting value is read when the delay is over,
 * which leaves room to chain Delayed, Looped or From first. Tweens of the same property don't
 * replace one another: both write, and the later write in a frame stays.
 */
namespace OrbitShore.Engine;

/// <summary>Makes tweens, each owned by the node it is called on. Moves are local unless their name says otherwise.</summary>
public static class Tweens
{
    /// <summary>
    /// Quick at first, then slowing: halfway through the time it shows 1 - 0.5 * 0.5 = 0.75 of the
    /// change.
    /// </summary>
    const Ease Default = Ease.OutQuad;

    extension(IHasNode thing)
    {
        /// <summary>Hands every step from one number to another to <paramref name="show"/>.</summary>
        public ValueTween<float> Count(float from, float to, float duration, Action<float> show, Ease ease = Default) =>
            thing.Number(() => from, show, to, duration, ease);

        // The sequence has length but no parts, and the action is its completion, so stopping it
        // or destroying the node cancels the call. Zero seconds still waits for the tween's first
        // step instead of running here.
        public Tween After(float seconds, Action action) => thing.Sequence().Pause(seconds).Then(action);

        // Parts must be added before the next frame's pass: an empty sequence has Duration 0, so
        // its first step completes it and later parts would not play.
        public Sequence Sequence() => new(thing.Node);

        public ValueTween<Vector2> MoveTo(Vector2 position, float duration, Ease ease = Default) =>
            thing.Move(duration, ease, (start, t) => Vector2.Lerp(start, position, t));

        public ValueTween<Vector2> MoveBy(Vector2 offset, float duration, Ease ease = Default) =>
            thing.Move(duration, ease, (start, t) => start + offset * t);

        // Replaces X alone and reads Y afresh at each step, so it can run beside MoveY, whereas
        // MoveTo writes both axes.
        public ValueTween<float> MoveX(float x, float duration, Ease ease = Default) => thing.Number(
            () => thing.Node.Position.X, value => thing.Node.Position = thing.Node.Position.WithX(value), x, duration, ease);

        public ValueTween<float> MoveY(float y, float duration, Ease ease = Default) => thing.Number(
            () => thing.Node.Position.Y, value => thing.Node.Position = thing.Node.Position.WithY(value), y, duration, ease);

        public ValueTween<Vector2> MoveAnchoredTo(Vector2 position, float duration, Ease ease = Default) => thing.Vector(
            () => thing.Node.AnchoredPosition, value => thing.Node.AnchoredPosition = value, position, duration, ease);

        public ValueTween<float> MoveAnchoredX(float x, float duration, Ease ease = Default) => thing.Number(
            () => thing.Node.AnchoredPosition.X, value => thing.Node.AnchoredPosition = thing.Node.AnchoredPosition.WithX(value),
            x, duration, ease);

        public ValueTween<float> MoveAnchoredY(float y, float duration, Ease ease = Default) => thing.Number(
            () => thing.Node.AnchoredPosition.Y, value => thing.Node.AnchoredPosition = thing.Node.AnchoredPosition.WithY(value),
            y, duration, ease);

        public ValueTween<Vector2> MoveWorldTo(Vector2 position, float duration, Ease ease = Default) =>
            thing.MoveWorld(duration, ease, (start, t) => Vector2.Lerp(start, position, t));

        public ValueTween<float> MoveWorldY(float y, float duration, Ease ease = Default) => thing.Number(
            () => thing.Node.WorldPosition.Y, value => thing.Node.WorldPosition = thing.Node.WorldPosition.WithY(value),
            y, duration, ease);

        /// <summary>One arc to a world position, rising <paramref name="height"/> above the straight line.</summary>
        public ValueTween<Vector2> JumpWorldTo(Vector2 position, float height, float duration) => thing.MoveWorld(
            duration, Ease.Linear, (start, t) => Vector2.Lerp(start, position, t) + new Vector2(0, 4 * height * t * (1 - t)));

        /// <summary>A smooth curve from where it stands through the points, at an even pace.</summary>
        public ValueTween<Vector2> FollowPath(IReadOnlyList<Vector2> points, float duration, Ease ease = Default) =>
            thing.Move(duration, ease, Spline.From(points));

        // The curve is laid once, on the first step, from the world position read then; later
        // changes to the points have no effect.
        public ValueTween<Vector2> FollowWorldPath(IReadOnlyList<Vector2> points, float duration, Ease ease = Default) =>
            thing.MoveWorld(duration, ease, Spline.From(points));

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration, Ease ease = Default) =>
            thing.Vector(() => thing.Node.Scale, value => thing.Node.Scale = value, scale, duration, ease);

        public ValueTween<Vector2> ScaleTo(float scale, float duration, Ease ease = Default) =>
            thing.ScaleTo(new Vector2(scale), duration, ease);

        public ValueTween<Vector2> ResizeTo(Vector2 size, float duration, Ease ease = Default) =>
            thing.Vector(() => thing.Node.Size, value => thing.Node.Size = value, size, duration, ease);

        // Degrees are blended as plain numbers, not by the shorter way round: from 350 to 10 it
        // turns back through 180.
        public ValueTween<float> TurnTo(float degrees, float duration, Ease ease = Default) =>
            thing.Number(() => thing.Node.Rotation, value => thing.Node.Rotation = value, degrees, duration, ease);

        /// <summary>Fades the whole branch.</summary>
        public ValueTween<float> FadeTo(float alpha, float duration, Ease ease = Default) =>
            thing.Number(() => thing.Node.Alpha, value => thing.Node.Alpha = value, alpha, duration, ease);

        /// <summary>Swells and springs back to the scale it had.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
        public ValueTween<Vector2> PunchScale(
            Vector2 punch, float duration, int vibrato = 10, float elasticity = 1, Ease ease = Ease.Linear) =>
            new(thing.Node, duration, ease, () => thing.Node.Scale, value => thing.Node.Scale = value,
                (start, t) => start + punch * Punch(t, Math.Max(1, (int)(vibrato * duration) - 1), elasticity));

        /// <summary>Trembles around its position, ever more gently.</summary>
        /// <param name="randomness">Degrees by which each jolt may stray from the opposite of the last.</param>
        public ValueTween<Vector2> Shake(
            float duration, float strength, int vibrato = 10, float randomness = 90, Ease ease = Ease.Linear)
        {
            // Offsets from the starting position, with the first and last left at zero so that it
            // begins and ends in place. Half a second at 10 a second gives 5 + 1 points.
            var jolts = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
            var angle = Dice.Cosmetic.NextSingle() * 360;
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                // A half turn, give or take the randomness: 90 puts the next jolt 90 to 270
                // degrees on from the last.
                angle += 180 + randomness * (2 * Dice.Cosmetic.NextSingle() - 1);
                // Strength falls in a straight line: with 6 points the four jolts get 1, 0.8, 0.6
                // and 0.4 of it.
                jolts[i] = Maths.Direction(angle) * strength * (1 - (i - 1f) / (jolts.Length - 1));
            }
            return thing.Move(duration, ease, (start, t) =>
            {
                var place = t * (jolts.Length - 1);
                // At progress 1 the place is the last index, so i is held one lower and the blend
                // reaches the final zero in full.
                var i = Math.Min((int)place, jolts.Length - 2);
                return start + Vector2.Lerp(jolts[i], jolts[i + 1], place - i);
            });
        }

        /// <summary>Tweens any number that can be read and written.</summary>
        public ValueTween<float> Number(Func<float> read, Action<float> write, float to, float duration, Ease ease = Default) =>
            new(thing.Node, duration, ease, read, write, (start, t) => float.Lerp(start, to, t));

        ValueTween<Vector2> Vector(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration, Ease ease) =>
            new(thing.Node, duration, ease, read, write, (start, t) => Vector2.Lerp(start, to, t));

        ValueTween<Vector2> Move(float duration, Ease ease, Func<Vector2, float, Vector2> positionAt) =>
            new(thing.Node, duration, ease, () => thing.Node.Position, value => thing.Node.Position = value, positionAt);

        ValueTween<Vector2> MoveWorld(float duration, Ease ease, Func<Vector2, float, Vector2> positionAt) =>
            new(thing.Node, duration, ease,
                () => thing.Node.WorldPosition, value => thing.Node.WorldPosition = value, positionAt);
    }

    public static ValueTween<float> FillTo(this Image image, float amount, float duration, Ease ease = Default) =>
        image.Number(() => image.FillAmount, value => image.FillAmount = value, amount, duration, ease);

    /// <summary>
    /// Swings count half waves, each weaker than the one before, and elasticity scales those that
    /// dip below rest. With 4 swings and elasticity 0.5, t = 0.125 gives 1 and t = 0.375 gives
    /// -0.75 * 0.5 = -0.375. A whole number of swings brings the wave back to zero at t = 1.
    /// </summary>
    static float Punch(float t, int swings, float elasticity)
    {
        var wave = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
        return wave < 0 ? wave * elasticity : wave;
    }
}

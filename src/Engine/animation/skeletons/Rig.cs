namespace OrbitShore.Engine;

/// <summary>A cut-out figure as the content builder ships it: bones, pictures and animations that refer by index.</summary>
/// <param name="Bones">Parents come before their children.</param>
/// <param name="Rest">The animation that plays at first and after any that does not loop.</param>
/// <param name="Always">Plays on top of every animation; for breathing and swaying.</param>
public sealed record Rig(
    Rig.Bone[] Bones,
    Rig.Picture[] Pictures,
    IReadOnlyDictionary<string, Rig.Animation> Animations,
    string Rest,
    Rig.Animation? Always,
    Rig.Blinking? Blink)
{
    /// <summary>In place of an index: no parent, or no picture.</summary>
    public const int None = -1;

    /// <param name="Mirror">Flips the bone and its children, so that left and right limbs share pictures and angles.</param>
    /// <param name="Delay">Seconds by which the bone trails the animation, which gives hands and hair their swing.</param>
    /// <param name="Layer">Higher layers are drawn later, whatever the bones' family tree.</param>
    public sealed record Bone(
        string Name, int Parent, float X, float Y, float Turn, bool Mirror, float Delay, int Picture, int Layer);

    /// <summary>A picture and the place of its joint, in fractions of its size from the lower left corner.</summary>
    public sealed record Picture(string Name, float PivotX, float PivotY);

    public sealed record Animation(float Seconds, BoneCurve[] Curves, Swap[] Swaps)
    {
        /// <summary>How far through its loop the animation is at a time, from 0 to 1.</summary>
        public float Phase(float time) => time / Seconds - MathF.Floor(time / Seconds);
    }

    /// <summary>Pictures that a bone shows in turn, each for an equal share of the loop.</summary>
    public sealed record Swap(int Bone, int[] Pictures)
    {
        public int At(float phase) => Pictures[(int)(phase * Pictures.Length) % Pictures.Length];
    }

    /// <param name="Except">Pictures that never blink, because their eyes are shut already.</param>
    /// <param name="Every">The seconds from one blink to the next, used in turn.</param>
    public sealed record Blinking(int Bone, int Picture, int[] Except, float[] Every);
}

namespace OrbitShore.Engine;

/// <summary>Plays a rig's animations and works out every bone's pose and picture. It knows nothing of nodes.</summary>
public sealed class RigPlayer
{
    const float FadeSeconds = 0.22f;
    const float BlinkSeconds = 0.11f;

    readonly Rig rig;
    readonly BonePose[] animated, fadingFrom, poses;
    readonly int[] pictures;
    Rig.Animation animation;
    bool loops = true, hasAdvanced;
    float time, alwaysTime, fade = 1, sinceBlink;
    int blinks;

    public RigPlayer(Rig rig)
    {
        this.rig = rig;
        animated = new BonePose[rig.Bones.Length];
        fadingFrom = new BonePose[rig.Bones.Length];
        poses = new BonePose[rig.Bones.Length];
        pictures = new int[rig.Bones.Length];
        Playing = rig.Rest;
        animation = rig.Animations[rig.Rest];
        Pose();
    }

    public string Playing { get; private set; }

    /// <summary>Each bone's pose in the space of the whole figure.</summary>
    public ReadOnlySpan<BonePose> Poses => poses;

    /// <summary>Each bone's index into the rig's pictures.</summary>
    public ReadOnlySpan<int> Pictures => pictures;

    /// <summary>Fades to an animation. Asking for the loop that is playing leaves it alone.</summary>
    /// <returns>False, with nothing changed, when the rig has no such animation.</returns>
    public bool Play(string name, bool loop = true)
    {
        if (!rig.Animations.TryGetValue(name, out var next))
            return false;
        if (name == Playing && loop && loops)
            return true;

        animated.CopyTo(fadingFrom, 0);
        (Playing, animation, loops, time, fade) = (name, next, loop, 0, hasAdvanced ? 0 : 1);
        Pose();
        return true;
    }

    /// <summary>Makes the next animation start without a fade: the present pose is one that nobody has been watching.</summary>
    public void Cut() => hasAdvanced = false;

    public void Advance(float seconds)
    {
        hasAdvanced = true;
        time += seconds;
        fade = MathF.Min(1, fade + seconds / FadeSeconds);
        if (!loops && time >= animation.Seconds)
            Play(rig.Rest);
        time %= animation.Seconds;

        if (rig.Always is { } always)
            alwaysTime = (alwaysTime + seconds) % always.Seconds;
        sinceBlink += seconds;
        if (rig.Blink is { } blink && sinceBlink >= blink.Every[blinks])
            (sinceBlink, blinks) = (0, (blinks + 1) % blink.Every.Length);
        Pose();
    }

    void Pose()
    {
        var bones = rig.Bones;
        for (var i = 0; i < bones.Length; i++)
            animated[i] = new BonePose(new Vector2(bones[i].X, bones[i].Y), bones[i].Turn, Vector2.One);
        Apply(animation, time, animated);

        var blend = fade * fade * (3 - 2 * fade);
        for (var i = 0; i < bones.Length; i++)
            poses[i] = animated[i] = BonePose.Lerp(fadingFrom[i], animated[i], blend);
        if (rig.Always is { } always)
            Apply(always, alwaysTime, poses);

        for (var i = 0; i < bones.Length; i++)
        {
            var local = bones[i].Mirror ? poses[i].Mirrored() : poses[i];
            poses[i] = bones[i].Parent == Rig.None ? local : local.Under(poses[bones[i].Parent]);
        }
        ChoosePictures();
    }

    void Apply(Rig.Animation source, float at, BonePose[] targets)
    {
        foreach (var curve in source.Curves)
        {
            var phase = source.Phase(at - rig.Bones[curve.Bone].Delay);
            targets[curve.Bone] = targets[curve.Bone].With(curve.Channel, curve.At(phase));
        }
    }

    void ChoosePictures()
    {
        for (var i = 0; i < pictures.Length; i++)
            pictures[i] = rig.Bones[i].Picture;
        foreach (var swap in animation.Swaps)
            pictures[swap.Bone] = swap.At(animation.Phase(time));

        if (rig.Blink is { } blink && blink.Every[blinks] - sinceBlink < BlinkSeconds
            && Array.IndexOf(blink.Except, pictures[blink.Bone]) < 0)
            pictures[blink.Bone] = blink.Picture;
    }
}

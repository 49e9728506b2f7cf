namespace OrbitShore.Game;

/// <summary>Ticks while its node's scroll view moves: the faster, the more often.</summary>
public sealed class PlayScrollSound : Component
{
    /// <summary>The distance scrolled from one tick to the next.</summary>
    public int speed = 100;

    Routine? curCoroutine;
    ScrollView scrollRect = null!;

    protected override void OnCreate() => (scrollRect = Node.Require<ScrollView>()).DragBegan += RestartTicks;

    void RestartTicks()
    {
        curCoroutine?.Stop();
        curCoroutine = Run(Ticks());
    }

    IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            var velocity = MathF.Abs(scrollRect.Velocity.Y);
            if (velocity > 0)
                SoundSFX.Play(SFXIndex.Scroll);
            yield return velocity > 0 ? Wait.Seconds(speed / velocity) : Wait.NextFrame;
        }
    }
}

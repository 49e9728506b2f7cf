namespace OrbitShore.Game;

/// <summary>The least that a recycling list needs: a record type and a subclass.</summary>
public sealed class DynamicScrollExample : DynamicScroll<ScrollDataExample>
{
    public bool dsad;
}

public sealed record ScrollDataExample;

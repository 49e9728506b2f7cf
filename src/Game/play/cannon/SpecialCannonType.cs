namespace OrbitShore.Game;

/// <summary>The special balls that can be loaded into the cannon.</summary>
public enum SpecialCannonType
{
    Null,
    Bomb,
    Shoot,
    Rainbow,
    Thunder,
}

using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>An integer that a memory scanner can't find by its value, and that reads as 0 once it has been overwritten.</summary>
public readonly struct GuardedInt : IEquatable<GuardedInt>, IFormattable
{
    const int Scrambler = 0x2C9277B5;

    readonly int mask;
    readonly int masked;
    readonly int check;

    public GuardedInt(int value)
    {
        // Not the run's seeded generator: storing a number must not change what the game rolls next.
        mask = Random.Shared.Next() | 1;
        masked = value ^ mask;
        check = CheckOf(masked, mask);
    }

    public int Value => check == CheckOf(masked, mask) ? masked ^ mask : 0;

    public static implicit operator int(GuardedInt guarded) => guarded.Value;

    public static implicit operator GuardedInt(int value) => new(value);

    public bool Equals(GuardedInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is GuardedInt other && Equals(other);

    public override int GetHashCode() => Value;

    public override string ToString() => Value.ToString(CultureInfo.CurrentCulture);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    static int CheckOf(int masked, int mask) => (masked * Scrambler) ^ int.RotateLeft(mask, 13);
}

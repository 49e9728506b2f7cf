namespace OrbitShore.Game;

/// <summary>The slots of a <see cref="Spin"/>, by their numbers from 1.</summary>
public sealed class SpinData
{
    public const int NoSlot = -1;

    public readonly OrderedDictionary<int, SpecSpin> slotList = [];

    /// <summary>The first row of a number wins.</summary>
    public void AddSpinSlot(SpecSpin slot) => slotList.TryAdd(slot.spin_no, slot);

    public int GetRandomSpinNum() => SpinNumAt(Dice.Range(0, slotList.Values.Sum(slot => slot.prob)));

    /// <summary>The slot for a draw from 0 to the sum of the weights, both included. A slot without weight never wins.</summary>
    public int SpinNumAt(float draw)
    {
        var (number, total) = (NoSlot, 0f);
        foreach (var slot in slotList.Values.Where(slot => slot.prob > 0))
        {
            (number, total) = (slot.spin_no, total + slot.prob);
            if (draw < total)
                break;
        }
        return number;
    }
}

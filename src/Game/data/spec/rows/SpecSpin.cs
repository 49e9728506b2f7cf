namespace OrbitShore.Game;

/// <summary>One row of the "spin" table: a wheel slot and its weight.</summary>
public sealed class SpecSpin
{
    public int sid;
    public int spin_type;
    public int spin_no;
    public int item_type;
    public int item_idx;
    public int item_amount;
    public int double_chance;
    public float prob;
}

namespace OrbitShore.Game;

/// <summary>One row of the "clear_bonus" table: a prize that a bonus box may hold, and its weight.</summary>
public sealed class SpecClearBonus
{
    public int bid;
    public int box_no;
    public int item_type;
    public int item_idx;
    public int item_amount;
    public float prob;
}

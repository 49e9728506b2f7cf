namespace OrbitShore.Game;

/// <summary>One row of the "option" table.</summary>
public sealed class SpecOption
{
    public int oid;
    public string option_id = "";
    public string option_value = "";
}

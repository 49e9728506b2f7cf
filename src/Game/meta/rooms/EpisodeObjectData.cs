using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>The point of an object that stays put while it is punched.</summary>
public enum Pivot { CENTER, LEFT, RIGHT, TOP, BOTTOM }

/// <summary>One row of an episode's object sheet.</summary>
public sealed class EpisodeObjectData
{
    public int episode;
    public int index;
    public int sortingorder;
    public string precedebuildindex = "";
    public int buildorder;
    public string ko = "";
    public string en = "";

    /// <summary>In soft coins.</summary>
    public int price;

    public Pivot pivot;

    /// <summary>1 answers a press with a strong punch, 2 with a light one, anything else not at all.</summary>
    public int effecttype;

    public string effectsize = "";
    public string bundleprobindex = "";

    /// <summary>The variant, 1 to 3, that a task builds.</summary>
    public int completeprobindex;

    /// <summary>The text key of the task.</summary>
    public string key = "";

    /// <summary>The objects that must stand before this one is offered.</summary>
    public List<int> listPrecedBuildIndex = [];

    /// <summary>The objects that are built together with this one.</summary>
    public List<int> listBundleProbIndex = [];

    [JsonIgnore] public int Episode { get => episode; set => episode = value; }
    [JsonIgnore] public int Index { get => index; set => index = value; }
    [JsonIgnore] public int Sortingorder { get => sortingorder; set => sortingorder = value; }
    [JsonIgnore] public string Precedebuildindex { get => precedebuildindex; set => precedebuildindex = value; }
    [JsonIgnore] public int Buildorder { get => buildorder; set => buildorder = value; }
    [JsonIgnore] public string Ko { get => ko; set => ko = value; }
    [JsonIgnore] public string En { get => en; set => en = value; }
    [JsonIgnore] public int Price { get => price; set => price = value; }
    [JsonIgnore] public Pivot PIVOT { get => pivot; set => pivot = value; }
    [JsonIgnore] public int Effecttype { get => effecttype; set => effecttype = value; }
    [JsonIgnore] public string Effectsize { get => effectsize; set => effectsize = value; }
    [JsonIgnore] public string Bundleprobindex { get => bundleprobindex; set => bundleprobindex = value; }
    [JsonIgnore] public int Completeprobindex { get => completeprobindex; set => completeprobindex = value; }
    [JsonIgnore] public string Key { get => key; set => key = value; }
}

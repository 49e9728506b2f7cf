/*
 * Maps page names to sets of panel names and switches the CPanels below this node to match the
 * requested page. OnStart builds both lookups before it shows the default page; until then
 * ShowPage finds no page and returns.
 */
namespace OrbitShore.Game;

/// <summary>Switches between pages, each a set of the panels below it.</summary>
public sealed class UIServer(string defaultPage, params UIServer.Page[] pages) : Component
{
    /// <param name="panels">Names of panels. One that is written with a "?" before it is left as it is.</param>
    public sealed record Page(string name, params string[] panels);

    static readonly RunStatic<UIServer?> newest = new();

    Dictionary<string, HashSet<string>> dPages = [];
    Dictionary<string, CPanel> dPanels = [];

    public static UIServer? main => newest.Value;

    public string currentPage { get; private set; } = "";

    public string previousPage { get; private set; } = "";

    public static void SetPause(bool p) => Time.Scale = p ? 0 : 1;

    public void ShowPage(string p)
    {
        // A request made while any panel is animating is dropped, not queued, so callers may have
        // to ask again.
        if (CPanel.uiAnimation > 0 || p == currentPage || !dPages.TryGetValue(p, out var listed))
            return;

        (previousPage, currentPage) = (currentPage, p);
        foreach (var (name, panel) in dPanels)
        {
            // A page listing "A" and "?B" shows A, leaves B as it is and hides the rest.
            if (!listed.Contains($"?{name}"))
                panel.SetActive(listed.Contains(name));
        }
    }

    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
            panel.SetActive(false);
    }

    protected override void OnCreate() => newest.Value = this;

    protected override void OnStart()
    {
        ArraysConvertation();
        ShowPage(defaultPage);
    }

    void ArraysConvertation()
    {
        // Inactive panels count too, since hidden ones must be found. Two panels with the same
        // node name would throw here.
        dPanels = Node.GetAll<CPanel>(includeInactive: true).ToDictionary(panel => panel.Node.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
    }
}

namespace OrbitShore.Game;

/// <summary>Base of the palettes' buttons: a named picture that is marked while it is the selected one.</summary>
/// <param name="change">The editor's event on which the mark is redrawn.</param>
public abstract class MapToolPaletteButton(MapToolManager.EventType change) : Component
{
    public readonly Image imageSelect = Image.Of("editor/tile_selected");
    public readonly Text textName = new() { Font = Font.Black, FontSize = 12, MinFontSize = 10, Color = Palette.Ink };

    protected static MapToolManager Editor => MapToolManager.Instance;

    protected abstract bool IsSelected { get; }

    public void RefreshSelect() => imageSelect.Node.Active = IsSelected;

    protected abstract void Select();

    /// <param name="layers">Pictures of a bubble's size, from back to front.</param>
    protected Node Layout(float width, float height, params ReadOnlySpan<Node> layers)
    {
        var pictureSize = height - 30;
        return Kit.Pressable(Kit.Frame("editor/tile", width, height,
            imageSelect.Stretched(-2, -2, -2, -2),
            new Node("Picture", layers).Scaled(pictureSize / BubbleImage.Size).At(0, 8),
            textName.Sized(width - 7, 16).At(Anchor.Bottom, 0, 13)), Select).With(this);
    }

    protected override void OnStart() => Editor.AddEvent(change, RefreshSelect);

    protected override void OnDestroy() => MapToolManager.Existing?.RemoveEvent(change, RefreshSelect);
}

/*
 * Builds the level editor's node tree and, in the same pass, fills the controller's fields with
 * the controls that its other methods use. Layout places what the remaining methods build, and
 * these hook each button and field straight to a command of the editor, such as SaveLevel. The
 * tree has to be complete before OnStart, which switches the controls off, and Init, which hands a
 * level to the board and panels.
 */
using static OrbitShore.Game.EditorKit;

namespace OrbitShore.Game;

// On a screen of 1280 x 720: the tools along the top, the palettes left of the board and the level's numbers right of it.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Both side columns add up to the board well's 636: 296 + 208 + 116 and two gaps of 8 on the
    /// left, 106 + 106 + 120 + 120 + 152 and four gaps on the right. From 74 down they end at 710
    /// of 720, so a taller panel must take its height from another.
    /// </summary>
    public static Node Layout()
    {
        var editor = new MapToolManager();
        // OnStart makes this node uninteractable until Init has a level. Controls belong under it,
        // since commands that read Level throw while none is held.
        editor.controls = Image.Of("editor/backdrop").Stretched().Holding(
            editor.Toolbar(),
            Kit.Column(spacing: 8,
                Panel("Colour", 296, new MapToolBubbleColorList().Stretched(), Note("Second colour", 200).Placed(16, 201)),
                Panel("Kind", 208, new MapToolObstaclePanel().Stretched()),
                Panel("Brush", 116, MapToolBrushPreview.Layout().Stretched())).Placed(10, 74),
            editor.BoardWell().Placed(380, 74),
            Kit.Column(spacing: 8,
                editor.SizePanel(),
                editor.GoalPanel(),
                Panel("Cannon weights", 120, editor.proportionPanel = new MapToolCannonProportionPanel().Stretched()),
                editor.ClusterPanel(),
                editor.FirstBallPanel()).Placed(910, 74));
        return editor.Holding(Kit.Screen(Depths.Scene, editor.controls));
    }

    Node Toolbar()
    {
        // Filled before the tree below, because SetTab reads this array while the arguments are
        // being evaluated.
        setTabs = [Image.Of("editor/tab"), Image.Of("editor/tab")];
        // Copy, Save and Play test read the held level and go into takesLevelAsShown; Paste
        // replaces the level and does not.
        return Image.Of("editor/toolbar").AlongEdge(1, 70).Holding(
            Kit.Icon("icons/telescope", 44).At(Anchor.Left, 32, 4),
            Kit.Heading(110, 19, Palette.Night).Showing("Level editor").At(Anchor.Left, 114, 4),
            Kit.Frame("editor/tabs", 220, 40, SetTab(0, "Normal", 84).At(-64, 0), SetTab(1, "Daily challenge", 128).At(42, 0))
                .At(Anchor.Left, 292, 4),
            SmallButton("icons/arrow_left", PrevLevel).At(Anchor.Left, 444, 3),
            inputFieldLevel = Kit.Field(OnLevelTextEndEdit, 70, 40).At(Anchor.Left, 505, 4),
            SmallButton("icons/arrow_right", NextLevel).At(Anchor.Left, 566, 3),
            textMaxLevel = Kit.Heading(68, 17, Palette.Night).At(Anchor.Left, 625, 4),
            unsavedMark = Kit.Heading(90, 16, Palette.Night).Showing("Not saved").Tinted(Palette.Gold)
                .At(Anchor.Left, 712, 4).Hidden(),
            takesLevelAsShown[0] = WideButton(Tone.Secondary, "icons/copy", "Copy", CopyBoard, 112).At(Anchor.Right, -452, 3),
            WideButton(Tone.Secondary, "icons/paste", "Paste", PasteBoard, 112).At(Anchor.Right, -334, 3),
            takesLevelAsShown[1] = WideButton(Tone.Reward, "icons/download", "Save", SaveLevel, 112).At(Anchor.Right, -216, 3),
            takesLevelAsShown[2] = WideButton(Tone.Primary, "icons/play", "Play test", OnClickGamePlay, 144)
                .At(Anchor.Right, -82, 3));
    }

    /// <summary>
    /// ChangeGameType adds 1 to the index, so tab 0 asks for Normal (1) and tab 1 for
    /// Daily_Challenge (2).
    /// </summary>
    Node SetTab(int index, string name, float width) => Kit.Pressable(
        new Node("Tab", setTabs[index].Stretched().Hidden(), Kit.Heading(width - 10, 15, Palette.Night).Showing(name))
            .Sized(width, 32),
        () => ChangeGameType(index)).Named(name);

    Node BoardWell()
    {
        const float Width = 478, Height = 612;
        // MapToolBoard.OnCreate keeps this first height as that of the view and works out the last
        // row to show from it; SetBoard later resizes the content. With the top left pivot, the Y
        // position is the distance scrolled.
        mapToolBoard = new MapToolBoard().Sized(Width, Height).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0);
        var view = new BoardScrollView { Content = mapToolBoard }.Sized(Width, Height).With(new Mask()).Holding(mapToolBoard);
        // The bar starts where the view ends, 12 + 478 = 490, and 12 + 612 + 12 makes 636.
        return Kit.Frame("editor/well", 520, 636, view.Placed(12, 12), Kit.ScrollBar(view, Height).Placed(490, 12));
    }

    Node SizePanel() => Panel("Board", 106,
        Labelled(Note("Columns", 78, TextAlign.Center), inputFieldWidth = Kit.Field(SetBoardWidth, 78)).Placed(15, 38),
        Labelled(Note("Rows", 78, TextAlign.Center), inputFieldHeight = Kit.Field(SetBoardHeight, 78)).Placed(99, 38),
        SmallButton("icons/minus", ReduceBoardHeight).At(Anchor.TopLeft, 203, -77),
        SmallButton("icons/plus", AddBoardHeight).At(Anchor.TopLeft, 247, -77),
        Note($"Up to\n{MaxBoardWidth} x {MaxBoardHeight}", 76, TextAlign.Center).Sized(76, 40).Faded(0.7f).Placed(272, 56));

    Node GoalPanel() => Panel("Shots and star scores", 106,
        Kit.Row(spacing: 6,
            Labelled(Note("Shots", 78, TextAlign.Center), inputFieldCannonCount = Kit.Field(SetCannonCount, 78)),
            Goal(0, SetGoal0), Goal(1, SetGoal1), Goal(2, SetGoal2)).Placed(15, 38));

    /// <summary>
    /// Draws index + 1 stars, so index 2 gets three, and keeps the field under the same index.
    /// </summary>
    Node Goal(int index, Action<string> submitted) => Labelled(
        Kit.Row(spacing: 0, [.. Enumerable.Range(0, index + 1).Select(_ => Kit.Icon("icons/star", 20).Node)]),
        inputFieldsGoalScore[index] = Kit.Field(submitted, 78));

    Node ClusterPanel()
    {
        // Paired by place with BubbleColors.Play: a setter out of order would take another
        // colour's input, and a seventh colour would throw.
        Action<string>[] setters =
            [SetClusterRed, SetClusterOrange, SetClusterYellow, SetClusterBlue, SetClusterGreen, SetClusterPurple];
        var panel = Panel("Cluster weights", 120,
            Kit.Heading(70, 14, Tone.Secondary.Outline()).Showing("Clusters").At(Anchor.TopRight, -98, -18),
            inputFieldClusterCount = Kit.Field(SetClusterCount, 52, 28).At(Anchor.TopRight, -39, -18));
        foreach (var (index, color) in BubbleColors.Play.Index())
        {
            inputClusterProportion[index] = Kit.Field(setters[index], WeightWidth);
            panel.Holding(Weight(Kit.Picture(30, 30, BodyOf(color)), inputClusterProportion[index]).InWeightColumn(index));
        }
        return panel;
    }

    Node FirstBallPanel()
    {
        // Made ahead of the tree, which needs it twice: to receive its emptyHint and as the
        // content of the scroller over that hint.
        firstCannonResultPanel = new MapToolFirstCannonResultPanel().With(new Stack(Axis.Horizontal, spacing: 2) { Padding = 4 });
        return Panel("First balls", 152,
            new MapToolFirstCannonPanel().Stretched(),
            WideButton(Tone.Danger, icon: null, "Clear", ClearFirstCannonColor, 74).At(Anchor.TopRight, -51, -63),
            Kit.Frame("editor/tile", 332, 54,
                firstCannonResultPanel.emptyHint = Note("None: click a ball to queue it", 300, TextAlign.Center).Faded(0.7f),
                Kit.Scroller(new ScrollView { Axis = Axis.Horizontal }, firstCannonResultPanel).Stretched(2, 2, 2, 2))
                .Placed(14, 88));
    }

    /// <summary>On the board a drag paints, so only the wheel and the bar scroll it.</summary>
    sealed class BoardScrollView : ScrollView
    {
        public override void OnBeginDrag(PointerEvent pointer) { }

        public override void OnDrag(PointerEvent pointer) { }
    }
}

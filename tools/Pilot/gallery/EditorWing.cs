/*
 * Stages pictures of the level editor and of the level test scene. InEditor waits for the editor,
 * does the given work and runs 1.2 seconds more before the picture. The level test is built
 * without InEditor, since it launches a scene of its own.
 */
namespace OrbitShore.Pilot;

sealed class EditorWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        InEditor("editor", game =>
        {
            game.Fill("SetBoardHeight", "24");
            game.Pick<MapToolBubbleColorButton>("Blue");
            foreach (var (row, kind) in App.Current.Root.GetAll<MapToolObstacleButton>().AsEnumerable().Reverse().Index())
            {
                game.Tap(kind);
                // A null bubbleInfo also counts as coloured here, because null differs from false.
                // Colours repeat after six rows: row 7 takes BubbleColors.Play[1].
                if (kind.bubbleInfo?.IsColoredBubble() != false)
                    game.Pick<MapToolBubbleColorButton>(BubbleColors.Play[row % 6].ToString());
                game.Drag(game.CellPoint(0, row + 5), game.CellPoint(row + 1, row + 5));
            }
            game.Pick<MapToolBubbleAdditionalColorButton>("Purple");
            foreach (var ball in App.Current.Root.GetAll<MapToolFirstCannonButton>()[2..])
                game.Tap(ball);
            game.Tap("SetGoal1");
        }),
        InEditor("editor_notice", game => game.Tap("CopyBoard")),
        new("editor_level_test", game => game.Run(0.5f))
        {
            Options = options => options with { Launch = () => FirstScene.Launch(SceneLevelTestToolStart.Template) },
        },
    ];

    static Exhibit InEditor(string name, Action<WindowlessGame> work) => new(name, game =>
    {
        game.AwaitEditor();
        work(game);
        game.Run(1.2f);
    })
    {
        Options = WindowlessGame.ForEditor,
    };
}

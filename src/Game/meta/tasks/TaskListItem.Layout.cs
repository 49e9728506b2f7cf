/*
 * Builds one row of the task list as a template for the pool, with its card, its press handler and
 * the two animations that Spawn and PlayCompleteMotion start by name.
 */
namespace OrbitShore.Game;

public sealed partial class TaskListItem
{
    public const float Width = 572, Height = 140;

    public static Template Template { get; } = new("TaskList", () => Layout(new TaskListItem()));

    static Node Layout(TaskListItem row)
    {
        var sparks = new ParticleEmitter("fx/spark")
        {
            PlayOnEnable = false, Burst = 14, Color = Palette.Gold,
            Speed = (160, 380), Drag = 3, Size = (22, 40), EndScale = 0.3f,
        };
        // Tick and price share one spot: the tick is at scale 0 until the row is completed, and
        // ShowPaid or MotionHit shrinks the price away.
        var card = Kit.Card(Width, Height,
            Kit.Inset(116, 112, row.imgIcon = Kit.Picture(96, 92)).At(Anchor.Left, 72, 3),
            row.txtDesc = Kit.Body(256, 108, 30, TextAlign.Left).At(-12, 3),
            Kit.Inset(84, 84,
                row.objCheck = Kit.Tick(88, 92, tickSize: 62),
                sparks).At(Anchor.Right, -88, 3),
            row.objTask = Kit.Frame("ui/button_green", 144, 96,
                Kit.Icon("icons/star", 58).At(-28, 6),
                row.txtPrice = Kit.Heading(56, 42, Tone.Primary.Outline()).At(30, 5)).At(Anchor.Right, -88, 2));
        row.txtDesc.Font = Font.Black;

        // Idle resets all that the other clip changes, which a reused row depends on. On
        // completion the tick swells to 1.35 and settles by 0.3 seconds, then the card slides off
        // from 0.45 and fades from 0.6.
        row.animator = new Animator(
            new Clip(IdleState, 0.1f).X(card, (0, 0)).Alpha(card, (0, 1)).Scale(row.objCheck, (0, 0)),
            new Clip(CompleteState, 0.8f)
                .Scale(row.objCheck, (0, 0), (0.14f, 1.35f, Ease.OutQuad), (0.3f, 1))
                .X(card, (0.45f, 0), (0.8f, 260, Ease.InBack))
                .Alpha(card, (0.6f, 1), (0.8f, 0))
                .Event(0.08f, sparks.Play)
                .Event(0.08f, () => SoundSFX.Play(SFXIndex.EpisodeObjectSelect)));
        return row.With(row.animator).Sized(Width, Height).Holding(Kit.Pressable(card, row.OnPressTaskButton));
    }
}

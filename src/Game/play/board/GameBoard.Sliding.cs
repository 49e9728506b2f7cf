namespace OrbitShore.Game;

public partial class GameBoard
{
    const float NoticeableSlide = 0.01f;

    Routine? slide;
    float slidForHeight;

    public bool isBoardMoving => slide is { IsDone: false };

    /// <summary>The world y of the play area's top, below which the board's top never slides.</summary>
    public float boardOriginPosY => RT.Parent!.WorldRect.Max.Y;

    public bool IsBoardMoving() => isBoardMoving;

    /// <summary>Brings the lowest row to its place above the cannon. It takes over from a slide that is under way.</summary>
    public void MoveBoard(float duration, Ease ease)
    {
        slide?.Stop();
        RT.StopTweens();
        slidForHeight = RT.Parent!.Size.Y;
        slide = Run(MoveBoardCoroutine(duration, ease));
    }

    // A window of another shape changes the room between the top of the play area and the cannon.
    protected override void OnLateUpdate()
    {
        if (slide is not null && slidForHeight != RT.Parent!.Size.Y && !InGameCannonBall.IsCannonBallShooting())
            MoveBoard(0.2f, Ease.OutQuad);
    }

    IEnumerable<Wait> MoveBoardCoroutine(float duration, Ease ease)
    {
        yield return Wait.NextFrame;
        var target = MathF.Max(RT.WorldRect.Height + cannon.Node.WorldPosition.Y + GameSettings.maxBoardPos, boardOriginPosY);
        if (MathF.Abs(target - RT.WorldPosition.Y) >= NoticeableSlide)
            yield return RT.MoveWorldY(target, duration, ease).Finished;
    }
}

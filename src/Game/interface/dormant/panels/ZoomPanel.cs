/*
 * Turns two-finger movement into a goal scale and position, and eases the content towards them.
 * Each update first moves the content, then reads Touches and clears it, so the input has to be
 * set again for every frame and takes effect in the next one. Draw derives the background from the
 * content's current scale and position, which keeps the two together.
 */
namespace OrbitShore.Game;

/// <summary>Lets two fingers zoom and pan its content, over a tiled background that follows.</summary>
public sealed class ZoomPanel(Node content) : Graphic
{
    const float minScale = 0.1f, maxScale = 10, FollowSpeed = 10, FollowTime = 2;

    Vector2 goalScale, goalPos, contentOriginScale = Vector2.One;
    double lastControlTime;
    (float Distance, Vector2 Center)? previousTouch;

    /// <summary>The background's tile, which has its own size at the content's first scale.</summary>
    public Sprite? paternBackground { get; init; }

    /// <summary>Where two moving fingers are in this frame. A mouse has only one, so the desktop never sets it.</summary>
    public (Vector2 First, Vector2 Second)? Touches { get; set; }

    protected override void OnStart()
    {
        lastControlTime = Time.SinceLaunch;
        contentOriginScale = goalScale = content.Scale;
        goalPos = content.AnchoredPosition;
    }

    protected override void OnUpdate()
    {
        // Easing goes on for two seconds after the last touch and then stops.
        if (Time.SinceLaunch - lastControlTime <= FollowTime)
            SetPanelPos();
        if (Touches is not var (first, second))
        {
            previousTouch = null;
            return;
        }

        var touch = (Distance: Vector2.Distance(first, second), Center: (first + second) / 2);
        // The first frame of a gesture has nothing to compare with and is only recorded. A zero
        // distance would break the division.
        if (previousTouch is { Distance: > 0 } previous)
        {
            Zoom(touch.Distance / previous.Distance);
            goalPos += touch.Center - previous.Center;
        }
        (previousTouch, lastControlTime, Touches) = (touch, Time.SinceLaunch, null);
    }

    protected override void Draw(Painter painter)
    {
        if (paternBackground is not { } pattern)
            return;

        // If the content has doubled its first scale, a 100-wide pattern is drawn 200 wide.
        var (area, tile) = (Node.Rect, pattern.Size * content.Scale / contentOriginScale);
        // Tiny tiles would need a huge number of draws, and a zero size would never advance the
        // loops.
        if (tile.X < 1 || tile.Y < 1)
            return;
        // Rounding up starts the tiles at or before the area's edge: with content at 0, an edge at
        // -250 and tiles of 100, 2.5 becomes 3 and drawing starts at -300. The clip cuts the
        // overhang.
        var tilesToEdge = Vector2.Round((content.Position - area.Min) / tile, MidpointRounding.ToPositiveInfinity);
        var corner = content.Position - tilesToEdge * tile;
        painter.BeginClip(area);
        for (var y = corner.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = corner.X; x < area.Max.X; x += tile.X)
                painter.Draw(pattern, new(new(x, y), tile), Color);
        }
        painter.EndClip();
    }

    void Zoom(float ratio)
    {
        var (x, y) = (content.Scale.X, content.Scale.Y);
        if (ratio < 1 ? MathF.Min(x, y) >= minScale : MathF.Max(x, y) <= maxScale)
            goalScale *= ratio;
    }

    void SetPanelPos()
    {
        // Content 1000 wide in a panel 600 wide may move 200 either way.
        var reach = Vector2.Abs(Node.Size * Node.Scale - content.Size * content.Scale) / 2;
        // Clamped so that a frame longer than 0.1 seconds lands on the goal and doesn't overshoot.
        var share = Maths.Clamp01(Time.Delta * FollowSpeed);
        goalPos = Vector2.Clamp(goalPos, -reach, reach);
        content.Scale = Vector2.Lerp(content.Scale, goalScale, share);
        content.AnchoredPosition = Vector2.Lerp(Vector2.Clamp(content.AnchoredPosition, -reach, reach), goalPos, share);
    }
}

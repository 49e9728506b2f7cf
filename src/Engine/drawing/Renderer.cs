/*
 * Draws the node trees of the canvases onto a Skia surface and finds the nodes under a point. Draw
 * and Capture both go through DrawCanvases, which sorts the canvases into ordered, readies the
 * painter and its budget, and descends by DrawCanvas and DrawBranch to DrawGraphic. A camera in
 * transition is left to its CameraTransition, which calls back into DrawView. That relies on
 * ordered, screenPixels and the painter as DrawCanvases set them, so it belongs inside such a
 * pass. HitTest sorts afresh and walks backwards.
 */
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Walks the canvases from back to front to draw them, and from front to back to find what the pointer is on.</summary>
sealed class Renderer : IDisposable
{
    const float Invisible = 0.004f;

    static readonly SKColor Backdrop = new(0x14, 0x18, 0x45);

    readonly List<Canvas> canvases = [];
    readonly List<Canvas> ordered = [];
    readonly Painter painter = new();
    Matrix3x2 projection;
    Rect screenPixels;
    long lastDrawnFrame = long.MinValue;

    public long FramesDrawn { get; private set; }

    /// <summary>The last frame drew something coarsely or not at all, because its raster was not ready.</summary>
    public bool IsBehind { get; private set; }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void FitCanvases() => canvases.ForEach(static canvas => canvas.Node.Get<CanvasScaler>()?.Fit());

    public void Draw(SKCanvas surface, Viewport viewport)
    {
        // The first frame, or one after a gap, counts as a still and waits for its rasters: with
        // 10 drawn last, 11 is not a still but 12 is.
        var frame = Time.Frame;
        (painter.IsStill, lastDrawnFrame) = (frame > lastDrawnFrame + 1, frame);
        surface.Clear(Backdrop);
        DrawCanvases(surface, new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height), only: null);
        painter.Rasters.EndFrame();
        IsBehind = painter.Budget.FellShort;
        FramesDrawn++;
    }

    public Sprite Capture(Camera? camera, int width, int height, float blur)
    {
        // A blurred picture has no detail to lose, so it is made small and stretched when shown.
        var shrink = Math.Max(1, blur / 3);
        // With a blur of 12, shrink is 4: 1920 by 1080 is drawn at 480 by 270 and blurred by 3.
        // The sprite still gets the full size.
        var info = new SKImageInfo(Math.Max(1, (int)(width / shrink)), Math.Max(1, (int)(height / shrink)),
            SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(Backdrop);
        painter.IsStill = true;
        DrawCanvases(surface.Canvas, new Rect(0, 0, info.Width, info.Height), camera);
        if (blur > 0)
        {
            using var sharp = surface.Snapshot();
            using var filter = SKImageFilter.CreateBlur(blur / shrink, blur / shrink, SKShaderTileMode.Clamp, null, info.Rect);
            using var paint = new SKPaint { ImageFilter = filter };
            surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        }
        return new("capture", surface.Snapshot(), new(width, height));
    }

    /// <summary>For a transition: one camera's view, within the surface's clip. The surface is left in pixel space.</summary>
    public void DrawView(Camera camera, bool intoLayer = false)
    {
        painter.IsInLayer = intoLayer;
        // DrawCanvases is enumerating this same list, so nothing in here may call Order.
        foreach (var canvas in ordered)
        {
            if (canvas.Camera == camera)
                DrawCanvas(canvas, camera);
        }
        painter.IsInLayer = false;
        painter.Surface.ResetMatrix();
    }

    public void HitTest(Vector2 screenPoint, List<Node> hits)
    {
        if (!new Rect(default, Screen.Size).Contains(screenPoint))
            return;
        Order();
        for (var i = ordered.Count - 1; i >= 0; i--)
            HitTest(ordered[i].Node, ordered[i].Camera!.ScreenToWorld(screenPoint), hits);
    }

    public void ReleaseUnused() => painter.Rasters.ReleaseUnused();

    public void Dispose() => painter.Dispose();

    // An insertion sort: it is stable, allocates nothing, and there are only a handful of canvases.
    void Order()
    {
        ordered.Clear();
        foreach (var canvas in canvases)
        {
            // Only canvases with a running camera get through, which is why Camera is taken as not
            // null wherever ordered is used.
            if (!canvas.DrawsItself || canvas.Camera is not { IsRunning: true })
                continue;
            var place = ordered.Count;
            // Stops at an equal rank, so equals keep the order they were added in. With depths 0
            // and 2 in place, 1 goes to index 1.
            while (place > 0 && Rank(ordered[place - 1]).CompareTo(Rank(canvas)) > 0)
                place--;
            ordered.Insert(place, canvas);
        }

        static (float, int) Rank(Canvas canvas) => (canvas.Camera!.Depth, canvas.SortOrder);
    }

    void DrawCanvases(SKCanvas surface, Rect pixels, Camera? only)
    {
        Order();
        painter.Begin(surface);
        // When unlimited, rasters are made at once instead of by jobs. Renewing also clears
        // FellShort, which Draw reads afterwards for IsBehind.
        painter.Budget.Renew(unlimited: painter.IsStill || !App.Current.Host.UsesWorkers);
        (painter.IsCapturing, screenPixels) = (only is not null, pixels);
        var saved = surface.Save();
        var screen = SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Width, pixels.Height);
        surface.ClipRect(screen);
        CameraTransition? drawn = null;
        foreach (var canvas in ordered)
        {
            var camera = canvas.Camera!;
            if (only is not null && camera != only)
                continue;
            // A transition draws both its cameras when a canvas of either comes up, and drawn
            // keeps the next canvas from starting it again. A capture of one camera ignores
            // transitions.
            if (only is not null || camera.Transition is not { } transition)
                DrawCanvas(canvas, camera);
            else if (transition != drawn)
                (drawn = transition).Draw(this, surface, screen);
        }
        surface.RestoreToCount(saved);
    }

    void DrawCanvas(Canvas canvas, Camera camera)
    {
        projection = camera.Projection(screenPixels.Size) * Matrix3x2.CreateTranslation(screenPixels.Min);
        painter.CanvasScale = projection.M11 * canvas.Node.WorldScale.X;
        DrawBranch(canvas.Node, 1, camera.View);
    }

    void DrawBranch(Node node, float alpha, Rect view)
    {
        // Alpha multiplies down the tree, so 0.5 within 0.5 gives 0.25. A node that is too faint
        // or culled takes its whole branch with it.
        alpha *= node.Alpha;
        if (alpha < Invisible || IsCulled(node, view))
            return;

        var clips = false;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsRunning: true } graphic)
                DrawGraphic(graphic, alpha, view);
            clips |= component is Mask { IsRunning: true };
        }

        // The node's own graphics are already drawn, so its mask clips only the children.
        if (clips)
        {
            painter.Transform = node.World * projection;
            painter.BeginClip(node.Rect);
            view = node.WorldRect;
        }
        foreach (var child in node.ChildList)
        {
            if (BelongsToBranch(child))
                DrawBranch(child, alpha, view);
        }
        if (clips)
            painter.EndClip();
    }

    void DrawGraphic(Graphic graphic, float alpha, Rect view)
    {
        ref readonly var world = ref graphic.Node.World;
        if (graphic.Color.A * alpha < Invisible || world.GetDeterminant() == 0
            || !graphic.Bounds.Transformed(world).Overlaps(view))
            return;
        (painter.Transform, painter.Alpha) = (world * projection, alpha);
        // A graphic that throws is logged and passed over, so the rest of the frame is still drawn
        // and an open clip still gets its EndClip.
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void HitTest(Node node, Vector2 point, List<Node> hits)
    {
        if (node.PassesPointer || IsCulled(node, new Rect(point, default))
            || (node.Get<Mask>() is { IsRunning: true } && !Contains(node, point)))
            return;
        // Children lie over their parent, and later ones over earlier, so this order puts the
        // topmost node first in the hits.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (BelongsToBranch(node.ChildList[i]))
                HitTest(node.ChildList[i], point, hits);
        }
        // Without a TouchShape the whole rect counts, since null is not false.
        if (node.Touchable && Contains(node, point) && node.TouchShape?.Invoke(node.ToLocal(point)) != false)
            hits.Add(node);
    }

    static bool Contains(Node node, Vector2 point) => node.World.GetDeterminant() != 0 && node.Rect.Contains(node.ToLocal(point));

    /// <summary>
    /// Without a CullMargin a node is never culled. Culling drops the children too, so the margin
    /// must also cover what they show outside the node's rect.
    /// </summary>
    static bool IsCulled(Node node, Rect view) =>
        node.CullMargin is { } margin && !node.Rect.Grown(margin).Transformed(node.World).Overlaps(view);

    static bool BelongsToBranch(Node child)
    {
        if (!child.IsLive)
            return false;
        foreach (var component in child.ComponentList)
        {
            // Such a child has its own place in ordered; following it here as well would draw or
            // hit it twice.
            if (component is Canvas { DrawsItself: true })
                return false;
        }
        return true;
    }
}

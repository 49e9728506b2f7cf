namespace OrbitShore.Engine;

/// <summary>Keeps a canvas over its camera's view, measured in the units of a reference resolution.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = new(720, 1280);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    public void Fit()
    {
        if (!IsRunning || Node.Get<Canvas>()?.Camera is not { } camera)
            return;
        var ratio = Screen.Size / ReferenceResolution;
        var pixelsPerUnit = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        var view = camera.View;
        Node.Size = Screen.Size / pixelsPerUnit;
        Node.Scale = new(view.Height / Node.Size.Y);
        if (Vector2.DistanceSquared(Node.WorldPosition, view.Center) > 1e-8f)
            Node.WorldPosition = view.Center;
    }

    protected override void OnEnable() => Fit();

    protected internal override void OnLateUpdate() => Fit();
}

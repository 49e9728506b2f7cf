namespace OrbitShore.Game;

/// <summary>While it runs, the letters of its node's text fade from one colour at the top to another at the foot.</summary>
public sealed class GradientUI : Component
{
    public Color topColor = Color.White, bottomColor = Color.Black;

    /// <summary>Above 0.5 the top colour seeps into the foot; below it, the bottom colour into the top.</summary>
    public float Offset = 0.5f;

    Text text = null!;
    (Color Top, Color? Bottom) plain;

    public void ChangeColor(Color top, Color bottom) => (topColor, bottomColor) = (top, bottom);

    protected override void OnEnable()
    {
        text = Node.Require<Text>();
        plain = (text.Color, text.BottomColor);
    }

    protected override void OnLateUpdate()
    {
        text.Color = Color.Lerp(bottomColor, topColor, Maths.Clamp01(Offset + 0.5f));
        text.BottomColor = Color.Lerp(topColor, bottomColor, Maths.Clamp01(1.5f - Offset));
    }

    protected override void OnDisable() => (text.Color, text.BottomColor) = plain;
}

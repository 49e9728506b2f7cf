namespace OrbitShore.Game;

/// <summary>Holds a still of the screen, behind which the scene can change.</summary>
public sealed class SceneLoading_Dissolve(Image image) : Component
{
    public readonly Image image = image;

    public Sprite? loadingTexture => image.Sprite;

    public void SetImageByScreenShot() => Run(Capture());

    public void EndLoading() => image.Sprite = null;

    IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        image.Sprite = Screen.Capture();
    }
}

namespace OrbitShore.Game.QVBuildUp;

/// <summary>One object of a room: its node, its pictures and its row. Object 0 is the room itself.</summary>
public sealed class EpisodePrefabData
{
    public int index;

    /// <summary>Carries the picture and the motion, and holds the particle effects.</summary>
    public required Node target;

    public Vector2 buttonPosition;
    public Sprite? baseImage;
    public Sprite?[] images = [];
    public Sprite?[] icons = [];
    public required EpisodeObjectData table;

    /// <summary>The icon of the variant that its task builds.</summary>
    public Sprite? TaskIcon => icons.ElementAtOrDefault(table.completeprobindex - 1);

    public Sprite? ShownImage => target.Get<Image>()?.Sprite;

    public string GetName() => table.en;

    public void SetBaseImage() => Show(baseImage);

    /// <summary>Anything but a variant that has a picture leaves the object as it is.</summary>
    public void ChangeImage(int toIndex)
    {
        if (images.ElementAtOrDefault(toIndex - 1) is { } variant)
            Show(variant);
    }

    public void ActionMotion() => target.Get<Motion>()?.Restart();

    public void ActionFX(EffectMaterial material)
    {
        foreach (var effect in target.GetAll<ParticleEmitter>(includeInactive: true))
        {
            effect.Additive = material.Additive;
            effect.Node.Active = true;
            effect.Play();
        }
    }

    public void ActionFXSleep()
    {
        foreach (var effect in target.GetAll<ParticleEmitter>())
            effect.Node.Active = false;
    }

    void Show(Sprite? picture) => target.Get<Image>()?.Sprite = picture;
}

/// <summary>How the particles of a build effect are blended into the room.</summary>
public readonly record struct EffectMaterial(bool Additive);

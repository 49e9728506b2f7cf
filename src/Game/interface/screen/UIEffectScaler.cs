namespace OrbitShore.Game;

/// <summary>Scales the particle effects below it, made for a 2:3 screen, to the shape of this one.</summary>
public sealed class UIEffectScaler : Component
{
    protected override void OnEnable()
    {
        var (shorter, longer) = (Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));
        foreach (var effect in Node.GetAll<ParticleEmitter>())
            effect.Scaled(shorter * 960f / (longer * 640f));
    }
}

/*
 * Launches fireworks at random intervals from FinaleStart until FinaleEnd stops the routine, which
 * has no end of its own.
 */
namespace OrbitShore.Game;

/// <summary>Lets off fireworks over the board while the finale lasts.</summary>
public sealed class FinalePanel : Component
{
    const int Reach = 250;

    readonly Template finaleEffectPrefab = Effects.Firework;

    public void FinaleStart() => Run(Fireworks());

    public void FinaleEnd() => StopRoutines();

    IEnumerable<Wait> Fireworks()
    {
        SoundSFX.Play(SFXIndex.QV_in_finale_fireworks_start);
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(0.2f, 0.5f));
            var firework = ObjectGenerator.Instance.GenerateObject(finaleEffectPrefab, Node);
            // Two random factors are multiplied, so bursts gather near the middle and stay within
            // 250 of it.
            firework.Position = Dice.InsideUnitCircle * Dice.Range(0, Reach);
            firework.Scale *= Dice.Range(0.3f, 1);
            SoundSFX.Play(Dice.Toss ? SFXIndex.QV_in_finale_fireworks_1 : SFXIndex.QV_in_finale_fireworks_2);
        }
    }
}

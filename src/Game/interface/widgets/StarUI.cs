/*
 * Lights the first starCount stars of a row, either at once or by a routine that flies them in
 * with a chime each. Layout nests each lit star, hidden, in an empty socket, so switching its node
 * off uncovers the socket. SetStar may be called again at any time, as it first resets the row.
 */
namespace OrbitShore.Game;

/// <summary>A row of stars, shown at once or one after another.</summary>
public sealed class StarUI : Component
{
    const float Interval = 0.5f, FlightTime = 0.22f;

    static readonly SFXIndex[] Chimes = [SFXIndex.QV_popup_star_1, SFXIndex.QV_popup_star_2, SFXIndex.QV_popup_star_3];

    public Image[] onStars = [];

    /// <summary>Three sockets in an arch, the middle one largest. It is 420 by 170.</summary>
    public static StarUI Layout()
    {
        var row = new StarUI { onStars = new Image[3] };
        return row.Holding(
            Socket(0, 124).At(-142, -16).Turned(12), Socket(1, 160).At(0, 6), Socket(2, 124).At(142, -16).Turned(-12));

        Node Socket(int index, float size) => Kit.Icon("icons/star_empty", size).Holding(
            row.onStars[index] = Kit.Icon("icons/star", size).Hidden().Holding(Kit.StarBurst(FlightTime, playOnEnable: false)));
    }

    public void SetStar(int starCount, bool isAnimation)
    {
        // A sequence still running from an earlier call would go on lighting stars over the new
        // count.
        StopRoutines();
        for (var i = 0; i < onStars.Length; i++)
            onStars[i].Node.Active = !isAnimation && i < starCount;
        if (isAnimation)
            Run(ShowOneByOne(starCount));
    }

    IEnumerable<Wait> ShowOneByOne(int starCount)
    {
        // The wait comes first: with two stars they start at about 0.5 s and 1 s. A count beyond
        // the row is cut off.
        for (var i = 0; i < starCount && i < onStars.Length; i++)
        {
            yield return Wait.Seconds(Interval);
            FlyIn(onStars[i]);
            if (i < Chimes.Length)
                SoundSFX.Play(Chimes[i]);
        }
    }

    static void FlyIn(Node star)
    {
        star.Active = true;
        star.FadeTo(1, FlightTime / 2).From(0);
        star.TurnTo(0, FlightTime).From(70);
        star.MoveY(0, FlightTime, Ease.InQuad).From(120);
        star.ScaleTo(1, FlightTime, Ease.InQuad).From(new(2.6f)).Then(() => star.PunchScale(new(-0.18f), 0.3f));
        star.GetBelow<ParticleEmitter>()?.Play();
    }
}

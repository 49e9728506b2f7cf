/*
 * Lays out a centred row of pictures joined by arrows and reveals it from left to right. A
 * subclass's Layout calls Explaining, which fills ObjSteps and ObjArrows. OnStart then runs Reveal
 * over the same two arrays, so the layout has to be built first.
 */
namespace OrbitShore.Game;

/// <summary>Explains something in pictures that appear one after another, with an arrow growing between each two.</summary>
public abstract class PopupSteps : Popup
{
    Node[] ObjSteps = [], ObjArrows = [];

    protected Node Explaining(string titleKey, string messageKey, params string[] pictures)
    {
        const float Pitch = 204;
        // Centres the row on zero: three pictures stand at -204, 0 and 204, two at -102 and 102.
        var left = (1 - pictures.Length) * Pitch / 2;
        ObjSteps = [.. pictures.Select((art, i) => Kit.Inset(144, 144, Kit.Icon(art, 108)).At(left + i * Pitch, 0))];
        // Skipping the first picture gives one arrow fewer than pictures, each half a pitch to the
        // left of the picture it points to.
        ObjArrows = [.. ObjSteps.Skip(1).Select(step => Kit.Icon("icons/arrow_right", 52).Tinted(Palette.Teal)
            .At(step.Position.X - Pitch / 2, 0).Node)];
        return Kit.Dialog(width: 650, height: 560,
            Kit.Title(titleKey),
            new Node("Steps", [.. ObjSteps, .. ObjArrows]).At(0, 118),
            Kit.Body(540, 130, 30).Says(messageKey).At(0, -35),
            Kit.Actions(this, Kit.Button(Tone.Primary, "BUTTON_OK", OnEventOK, width: 280)),
            Kit.CloseButton(this));
    }

    protected override void OnStart() => Run(Reveal());

    IEnumerable<Wait> Reveal()
    {
        foreach (var part in ObjSteps.Concat(ObjArrows))
            part.Active = false;
        yield return Wait.Seconds(0.2f);

        foreach (var (i, step) in ObjSteps.Index())
        {
            step.Active = true;
            step.ScaleTo(step.Scale, 0.5f, Ease.OutBack).From(new(0.5f));
            // Arrow i follows picture i, so the last picture finds none and ends the sequence.
            if (ObjArrows.ElementAtOrDefault(i) is not { } arrow)
                yield break;

            yield return Wait.Seconds(0.8f);
            arrow.Active = true;
            arrow.ScaleTo(arrow.Scale, 0.3f).From(arrow.Scale.WithX(0));
            yield return Wait.Seconds(0.5f);
        }
    }
}

public sealed class PopupPiggyBankInfo : PopupSteps
{
    public static Node Layout(PopupPiggyBankInfo popup) =>
        popup.Explaining("PIGGY_BANK_TITLE", "PIGGY_BANK_INFO", "icons/star", "icons/piggy_bank", "icons/coin");
}

public sealed class PopupSeasonEventInfo : PopupSteps
{
    public static Node Layout(PopupSeasonEventInfo popup) =>
        popup.Explaining("SEASON_EVENT_TITLE", "SEASON_EVENT_INFO", "icons/star", "icons/season_coin");
}

namespace OrbitShore.Game.QV;

/// <summary>The daily wheel's icon: it calls out while the free spin waits, and otherwise counts down to midnight.</summary>
public sealed class IconDailyBonus : BaseLobbyIcon
{
    Node alert = null!;

    public override eLobbyIconType IconType => eLobbyIconType.DAIY_SPIN;

    public override bool IsTime => true;

    /// <summary>Whole seconds until the next local midnight, however the clocks change before it.</summary>
    public static long GetSpendTime()
    {
        var (now, zone) = (Clock.UtcNow, Clock.Zone);
        var midnight = Clock.ToLocal(now).Date.AddDays(1);

        // Where the clocks jump at midnight itself, the day begins at the jump, still in the time of the day before.
        var start = zone.IsInvalidTime(midnight) || zone.IsAmbiguousTime(midnight)
            ? midnight - zone.GetUtcOffset(now)
            : TimeZoneInfo.ConvertTimeToUtc(midnight, zone);
        return (long)(start - now).TotalSeconds;
    }

    public static IconDailyBonus Layout()
    {
        var icon = new IconDailyBonus();
        icon.alert = Kit.Badge(Kit.Caption().Showing("1")).At(44, 42).Pulsing(0.16f).Hidden();
        icon.Dress(new Node("Wheel", Kit.Icon("icons/wheel", 108), icon.alert));
        return icon;
    }

    public override void Tick()
    {
        var free = PlayerDataManager.Instance.IsFreeSpinDue;
        if (free)
            LocalizingStringManager.Instance.SetLangValue(txtTimer, "BUTTON_AD_VIEW");
        else
            txtTimer.Value = Utils.GetReplaceTime3(GetSpendTime());
        txtTimer.Color = free ? Palette.Gold : Color.White;
        alert.Active = free;
        objTime.Active = true;
    }
}

namespace OrbitShore.Game;

/// <summary>Ties the toggle of its node to a switch of the save record. Those switches do not drive the audio.</summary>
public abstract class RecordToggle : Component
{
    protected static PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;

    protected abstract bool IsOn { get; set; }

    protected override void OnEnable() => Node.Require<Toggle>().IsOn = IsOn;

    protected override void OnStart() => Node.Require<Toggle>().Changed += on => IsOn = on;
}

public sealed class ToggleBGM : RecordToggle
{
    protected override bool IsOn { get => Record.IsBGMOn(); set => Record.SetBGMOn(value); }
}

public sealed class ToggleSFX : RecordToggle
{
    protected override bool IsOn { get => Record.IsSFXOn(); set => Record.SetSFXOn(value); }
}

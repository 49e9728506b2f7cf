namespace OrbitShore.Game;

/// <summary>Shows the device's id in the text of its node.</summary>
public sealed class TextDeviceID : Component
{
    Text textUID => Node.Require<Text>();

    public string GetText() => textUID.Value;

    protected override void OnStart() => textUID.Value = Device.UniqueId;
}

namespace OrbitShore.Game;

/// <summary>Shows the device's id in the text of its node.</summary>
public sealed class TextDeviceID : Component
{
    public string GetText() => Node.Require<Text>().Value;

    protected override void OnStart() => Node.Require<Text>().Value = Device.UniqueId;
}

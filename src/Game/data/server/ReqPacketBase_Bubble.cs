namespace OrbitShore.Game;

/// <summary>What every request tells the server about who is asking.</summary>
public class ReqPacketBase_Bubble
{
    public string? uid = PlayerDataManager_Bubble.Instance.GetUID();
    public string platform = "android";
    public string device_id = Device.UniqueId;
    public string user_version = GlobalSetting.ConfigData.AppVersion;
}

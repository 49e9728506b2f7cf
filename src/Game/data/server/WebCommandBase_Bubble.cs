namespace OrbitShore.Game;

/// <summary>One exchange with the server, as the transport sees it.</summary>
public class WebCommandBase_Bubble
{
    public string URL = "";

    /// <summary>For a caller that must hear when no readable answer comes.</summary>
    public Action? OnFailed;

    public virtual void DoCallback(string jsonData) { }

    public virtual ReqPacketBase_Bubble? GetReqPacketBase_Bubble() => null;
}

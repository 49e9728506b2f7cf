namespace OrbitShore.Game;

/// <summary>One exchange with the server, as the transport sees it.</summary>
public class WebCommandBase_Bubble
{
    public string URL = "";

    public virtual void DoCallback(string jsonData) { }

    public virtual ReqPacketBase_Bubble? GetReqPacketBase_Bubble() => null;
}

namespace OrbitShore.Game;

/// <summary>Holds a log line and the address of the team messenger's webhook. Nothing is ever sent.</summary>
public sealed class WebhookLogSender : Component
{
    public readonly string url = GameConfigValue.WebhookURL;
    public Text? LogString;

    public void OnPressSend() { }
}

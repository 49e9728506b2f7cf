namespace OrbitShore.Game;

/// <summary>Posts commands. A failed exchange is not retried, and only a command that asks for it hears of the failure.</summary>
public sealed class RestApi
{
    const float TimeoutSeconds = 10;

    public IEnumerable<Wait> Post(WebCommandBase_Bubble cmd) => Exchange(cmd);

    public IEnumerable<Wait> PostWithToken(WebCommandBase_Bubble cmd, string token) =>
        Exchange(cmd, ("Authorization", "Bearer " + token));

    static IEnumerable<Wait> Exchange(WebCommandBase_Bubble cmd, params (string Name, string Value)[] headers)
    {
        using var request = WebCall.PostJson(cmd.URL, Json.Write(cmd.GetReqPacketBase_Bubble()), TimeoutSeconds, headers);
        yield return request.Finished;
        if (request.Succeeded)
            cmd.DoCallback(request.Text);
        else
            cmd.OnFailed?.Invoke();
    }
}

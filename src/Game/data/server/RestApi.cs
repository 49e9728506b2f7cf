namespace OrbitShore.Game;

/// <summary>Posts commands. A failed exchange calls nothing back and is not retried, so callers bound their own waits.</summary>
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
    }
}

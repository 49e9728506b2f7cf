namespace OrbitShore.Game;

/// <summary>Posts commands. A failed exchange is not retried, and only a command that asks for it hears of the failure.</summary>
public sealed class RestApi
{
    /// <summary>Room for tables many times the shipped ones, of which the largest, the levels, is under 100 KB.</summary>
    public const int MaxAnswerBytes = 2 << 20;

    const float TimeoutSeconds = 10;

    public IEnumerable<Wait> Post(WebCommandBase_Bubble cmd) => Exchange(cmd);

    public IEnumerable<Wait> PostWithToken(WebCommandBase_Bubble cmd, string token) =>
        Exchange(cmd, ("Authorization", "Bearer " + token));

    static IEnumerable<Wait> Exchange(WebCommandBase_Bubble cmd, params (string Name, string Value)[] headers)
    {
        var json = Json.Write(cmd.GetReqPacketBase_Bubble());
        using var request = WebCall.PostJson(cmd.URL, json, TimeoutSeconds, MaxAnswerBytes, headers);
        yield return request.Finished;
        if (request.Succeeded)
            cmd.DoCallback(request.Text);
        else
            cmd.OnFailed?.Invoke();
    }
}

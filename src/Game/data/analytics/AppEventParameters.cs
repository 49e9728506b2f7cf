using static OrbitShore.Game.AppEventCommonParameters;

namespace OrbitShore.Game;

/// <summary>The parameters of one event. Its initialiser takes shared parameters by name beside keys with values.</summary>
public sealed class AppEventParameters : Dictionary<string, object>
{
    public void Add(ParamType shared) => SetParam(this, shared);

    public void Add(ParamType[] shared) => SetCommonParamList(this, shared);

    public void Add(ParamTypeIncGID shared, int gid) => SetParamIncGID(this, shared, gid);
}

namespace OrbitShore.Game;

/// <summary>The keys of <see cref="BGMList"/>.</summary>
public enum E_BGM
{
    QV_ingame_bgm,
    QV_lobby_bgm,
}

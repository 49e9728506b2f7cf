namespace OrbitShore.Game.QV;

/// <summary>The starter pack's icon, for players who are far enough along and have not bought it.</summary>
public sealed class IconStarterPack : BaseLobbyIcon
{
    public const int StarterPackStartLevel = 30;

    public override eLobbyIconType IconType => eLobbyIconType.STARTER_PACK;

    public override bool IsTime => false;

    public static IconStarterPack Layout()
    {
        var icon = new IconStarterPack();
        icon.Dress(Kit.Icon("icons/starter_pack", 104));
        return icon;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = PlayerDataManager.Instance is { enableStarterPack: true, CurrentLevelNo: >= StarterPackStartLevel };
    }
}

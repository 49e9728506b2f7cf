namespace OrbitShore.Pilot;

/// <summary>Shipped levels as they look before the first shot.</summary>
sealed class LevelsWing : IGalleryWing
{
    static readonly int[] Shown = [1, 6, 25, 37, 53, 100];

    public IEnumerable<Exhibit> Exhibits => Shown.Select(gid => new Exhibit($"shipped_level_{gid:000}", game =>
    {
        game.GetReadyToPlay();
        game.StartLevel(new(SpecDataManager.Instance.data.specStageData[gid - 1]));
        game.Run(3);
    }));
}

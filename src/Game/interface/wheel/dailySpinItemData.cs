namespace OrbitShore.Game;

/// <summary>One slot of the daily wheel: its prize, and its weight in the draw.</summary>
public readonly record struct dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);

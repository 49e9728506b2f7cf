namespace OrbitShore.Game;

/// <summary>Marks a main character's place without filling it.</summary>
public sealed class MainCharSpawn : MainCharHolder
{
    protected override void OnDestroy() => ReturnMainChar();
}

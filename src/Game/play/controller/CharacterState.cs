namespace OrbitShore.Game;

/// <summary>The moods of the character beside the cannon, named like her animations.</summary>
public enum CharacterState { Idle, Happy, Sad, Dance }

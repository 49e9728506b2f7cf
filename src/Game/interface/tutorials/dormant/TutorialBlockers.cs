namespace OrbitShore.Game;

// The names reserved for a scripted tutorial that blocks all but one control.

public sealed class TutorialBlockerData;

public sealed class TutorialBlockerScript;

public sealed class TutorialBlockerEvent : Component;

public sealed class TutorialList : Component;

public enum TutorialType;

public enum TutorialBlockerType;

public enum TutorialBlockerEventType;

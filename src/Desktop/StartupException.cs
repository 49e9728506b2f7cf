namespace OrbitShore.Desktop;

/// <summary>A reason not to start that the player can act on; it is shown as one line, without a stack trace.</summary>
sealed class StartupException(string message) : Exception(message);

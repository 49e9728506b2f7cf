namespace OrbitShore.Backend;

/// <summary>What the backend needs in order to keep the editor's levels.</summary>
/// <param name="Folder">Holds "levels" and "daily-levels", each in the form of content/levels.</param>
/// <param name="Password">Asked at every save. While it gives nothing, saving is refused.</param>
/// <param name="BeforeWriting">Asked before each level file is written, by whoever else writes into the folder; it throws
/// an <see cref="IOException"/> to refuse, having said why itself.</param>
public sealed record LevelServer(string Folder, Func<string?> Password, Action? BeforeWriting = null);

/// <summary>The "error_code" with which a level call is refused.</summary>
public enum LevelRefusal { NoSuchSet = 1, WrongPassword = 2, NotALevel = 3, NoSuchLevel = 4, StorageFault = 5 }

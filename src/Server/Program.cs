/*
 * Parses four options, each with a default, and hands them to Serve, which builds the level store
 * and the router, adds the crash endpoint and runs the web server until it is told to stop. The
 * exit code is 1 when the built content is missing or the address can't be listened on, and 0
 * after an ordinary shutdown. The router is complete before the server is created from it, so no
 * request meets it half built.
 */
using System.CommandLine;
using System.Net.Sockets;
using OrbitShore.Backend;
using OrbitShore.Server;

const string PasswordVariable = "ORBIT_SHORE_SAVE_PASSWORD";

// DoNotVerify gives the path even while the folder doesn't exist; without it the result would be
// an empty string and the default for the levels a folder relative to the working directory.
var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var urls = Valued("--urls", "Where to listen; http://0.0.0.0:5080 reaches beyond this machine", "http://127.0.0.1:5080");
var content = Valued("--content", "The folder of built content to serve", Path.Combine(AppContext.BaseDirectory, "content"));
var data = Valued("--data", "The folder for the editor's levels", Path.Combine(userData, "OrbitShoreServer"));
var crashes = Valued("--crashes", "The folder for crash reports", "crash-reports");

RootCommand command = new($"Serves tables, episodes and levels. Levels can only be saved while {PasswordVariable} is set.")
{
    urls, content, data, crashes,
};
command.SetAction(Serve);

// The server ends itself on a signal, once the requests in hand are answered.
return await command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });

async Task<int> Serve(ParseResult given)
{
    var served = given.GetRequiredValue(content);
    if (!Directory.Exists(Path.Combine(served, GameServer.ServedPart)))
        return Complain($"There is no built content in {served}.");

    // Secrets come from the environment, where other users can't read them.
    var password = Environment.GetEnvironmentVariable(PasswordVariable);
    var levels = new LevelServer(Path.GetFullPath(given.GetRequiredValue(data)), () => password);
    var router = GameServer.Create(served, levels);
    new CrashEndpoint(
        given.GetRequiredValue(crashes),
        Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_APP_ID"),
        Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_API_KEY")).AddTo(router);

    await using var server = WebServer.Create(router, given.GetRequiredValue(urls));
    try
    {
        await server.StartAsync();
    }
    catch (Exception fault) when (
        fault is IOException or SocketException or FormatException or ArgumentException or InvalidOperationException)
    {
        return Complain($"The server can't listen: {fault.Message}");
    }

    // The addresses are read after the start because only then are they the bound ones: a port of
    // 0 shows here as the one the system picked.
    foreach (var url in server.Urls)
        Console.WriteLine($"Serving {served}. Start the game with --server {url}{Router.BasePath}");
    Console.WriteLine($"The editor's levels are in {levels.Folder}.");
    if (string.IsNullOrEmpty(password))
        Console.WriteLine($"Saving is refused: {PasswordVariable} is not set.");
    await server.WaitForShutdownAsync();
    return 0;
}

static Option<string> Valued(string name, string description, string standard) =>
    new(name) { Description = description, DefaultValueFactory = _ => standard };

static int Complain(string message)
{
    // Line breaks become spaces, so a fault whose message spans several lines still makes one
    // line.
    Console.Error.WriteLine(message.ReplaceLineEndings(" "));
    return 1;
}

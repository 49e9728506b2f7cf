using OrbitShore.Backend;
using OrbitShore.Server;

// Options: --urls http://0.0.0.0:5080 to listen beyond this machine, --content FOLDER to serve other built content,
// --data FOLDER to keep the editor's levels there. They can only be saved while ORBIT_SHORE_SAVE_PASSWORD is set.
var options = new ConfigurationBuilder().AddCommandLine(args).Build();
var content = options["content"] ?? Path.Combine(AppContext.BaseDirectory, "content");
var password = Environment.GetEnvironmentVariable("ORBIT_SHORE_SAVE_PASSWORD");
var levels = new LevelServer(Path.GetFullPath(options["data"] ?? DefaultData()), () => password);

var router = GameServer.Create(content, levels);

// Crash reports go to --crashes FOLDER. The credentials come from the environment, where other users can't read them.
new CrashEndpoint(
    options["crashes"] ?? "crash-reports",
    Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_APP_ID"),
    Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_API_KEY")).AddTo(router);

await using var server = WebServer.Create(router, options["urls"] ?? "http://127.0.0.1:5080");
await server.StartAsync();
foreach (var url in server.Urls)
    Console.WriteLine($"Serving {content}. Start the game with --server {url}{Router.BasePath}");
Console.WriteLine($"The editor's levels are in {levels.Folder}.");
if (string.IsNullOrEmpty(password))
    Console.WriteLine("Saving is refused: ORBIT_SHORE_SAVE_PASSWORD is not set.");
await server.WaitForShutdownAsync();

static string DefaultData() => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
    "OrbitShoreServer");

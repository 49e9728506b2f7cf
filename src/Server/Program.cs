using OrbitShore.Backend;
using OrbitShore.Server;

// Options: --urls http://0.0.0.0:5080 to listen beyond this machine, --content FOLDER to serve other built content.
var options = new ConfigurationBuilder().AddCommandLine(args).Build();
var content = options["content"] ?? Path.Combine(AppContext.BaseDirectory, "content");

var router = GameServer.Create(content);

// Crash reports go to --crashes FOLDER. The credentials come from the environment, where other users can't read them.
new CrashEndpoint(
    options["crashes"] ?? "crash-reports",
    Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_APP_ID"),
    Environment.GetEnvironmentVariable("ORBIT_SHORE_CRASH_API_KEY")).AddTo(router);

await using var server = WebServer.Create(router, options["urls"] ?? "http://127.0.0.1:5080");
await server.StartAsync();
foreach (var url in server.Urls)
    Console.WriteLine($"Serving {content}. Start the game with --server {url}{Router.BasePath}");
await server.WaitForShutdownAsync();

/*
 * Parses the arguments, runs the chosen command and hands back its exit code, or that of a failing
 * report.
 */
using System.CommandLine;
using OrbitShore.Pilot;

RootCommand pilot = new("Plays the real game without a window. Each command ends with one line of JSON.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
};
var parsed = pilot.Parse(args);
try
{
    // With the library's own handler off, exceptions reach the catch below and still end in JSON.
    var exitCode = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    return parsed.Errors.Count == 0 ? exitCode : Report.Fail([.. parsed.Errors.Select(error => error.Message)]);
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return Report.Fail(fault.GetBaseException().Message);
}

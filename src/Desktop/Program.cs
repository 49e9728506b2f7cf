/*
 * Returns the run's exit code; a StartupException becomes one line and code 1.
 */
using OrbitShore.Desktop;

try
{
    return CommandLine.Run(args, GameLoop.Play, Console.Error);
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message.ReplaceLineEndings(" "));
    return 1;
}

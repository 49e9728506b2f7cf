/*
 * Runs the steps in turn on one Build and prints the errors they gathered; the exit code is 2 for
 * wrong arguments, 1 for errors, otherwise 0.
 */
using OrbitShore.ContentBuilder;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: ContentBuilder REPOSITORY OUTPUT");
    return 2;
}

Action<Build>[] steps =
[
    SettingsStep.Run,
    ArtStep.Run,
    SoundStep.Run,
    RigsStep.Run,
    TextsStep.Run,
    TablesStep.Run,
    EpisodesStep.Run,
    ReferencesStep.Run,
    VersionStep.Run,
];

var build = new Build(repository, output);
foreach (var step in steps)
    step(build);
// Must follow the steps, since it deletes whatever none has claimed.
build.RemoveLeftovers();

foreach (var error in build.Errors)
    Console.Error.WriteLine(error);
return build.Errors.Count == 0 ? 0 : 1;

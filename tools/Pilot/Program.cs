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
return pilot.Parse(args).Invoke();

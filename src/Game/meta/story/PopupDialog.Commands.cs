/*
 * Separates the commands in a line of dialogue from the words that are shown. PlayLine builds the
 * command list and strips the text from the same line, then calls CheckForCommands before each
 * character so that commands leave the list as typing reaches them. Voice sounds are looked up by
 * name on their own path.
 */
using System.Text.RegularExpressions;

namespace OrbitShore.Game.QVBuildUp;

public sealed partial class PopupDialog
{
    /// <summary>
    /// A name's position is its offset from DialogManSFX1, so the order must match that of the
    /// SFXIndex members.
    /// </summary>
    static readonly string[] Voices =
    [
        "man_ah", "man_really", "man_yep", "man_ok", "man_wow", "man_oups", "man_ready",
        "woman_ah", "woman_really", "woman_yep", "woman_ok", "woman_wow", "woman_oups", "woman_ready",
    ];

    List<SpecialCommand> specialCommands = [];

    public static string StripAllCommands(string text) => Command().Replace(text, "");

    public static List<SpecialCommand> BuildSpecialCommandList(string text)
    {
        List<SpecialCommand> commands = [];
        for (var open = text.IndexOf('{'); open >= 0; open = text.IndexOf('{', open))
        {
            var close = text.IndexOf('}', open);
            // A brace that is never closed ends the search.
            if (close < 0)
                break;
            var command = GetSpecialCommand(text[(open + 1)..close]);
            // Earlier commands are already cut out, so this is a position in the stripped text:
            // "Hi {sound:x}you{wait}" gives 3 and 6.
            command.Index = open;
            commands.Add(command);
            text = text.Remove(open, close - open + 1);
        }
        return commands;
    }

    public static SpecialCommand GetSpecialCommand(string text)
    {
        var parts = text.Split(':');
        return new() { Name = parts[0], Values = [.. parts[1..]] };
    }

    public static void PlayCharSound(string soundName)
    {
        if (Array.IndexOf(Voices, soundName) is >= 0 and var voice)
            SoundSFX.Play(SFXIndex.DialogManSFX1 + voice);
    }

    /// <summary>No command has an effect, not even "sound", the only one that writers use.</summary>
    static void ExecuteCommand(SpecialCommand command) { }

    // The list is in the order of the line.
    void CheckForCommands(int index)
    {
        // Several commands may stand at the same position, hence a loop.
        while (specialCommands is [var command, ..] && command.Index == index)
        {
            specialCommands.RemoveAt(0);
            ExecuteCommand(command);
        }
    }

    [GeneratedRegex(@"\{.[^}]+\}")]
    private static partial Regex Command();
}

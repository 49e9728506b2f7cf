/*
 * Collects the story rows while it is constructed, so the lists are complete once the constructor
 * returns. It first loads the English texts, then takes each episode file and the story.json
 * beside it, adding one episode row and one dialogue row per line. Faults go to the build as
 * errors and mostly leave the row in place, so one run can report many of them.
 */
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>The rows of the episode and dialogue tables, made from the folders of content/episodes.</summary>
sealed class StoryRows
{
    readonly Build build;
    /// <summary>
    /// English text by key. It must be filled before the first AddEpisode, as TextOf looks titles
    /// and lines up here.
    /// </summary>
    readonly Dictionary<string, string> english = [];

    public StoryRows(Build build)
    {
        this.build = build;
        foreach (var text in TextSources.CommonRows(build))
            english[text.key] = text.en;
        // The order of the files is the order of the rows, and LastInOrder relies on it: episodes
        // 1, 2, 4 give 2.
        foreach (var file in build.Sources("episodes", "episode.json"))
            AddEpisode(file);
    }

    public List<PacketDataSpecEpisode> Episodes { get; } = [];

    public List<PacketDataSpecDialog> Dialogues { get; } = [];

    /// <summary>The last episode that a player can reach: one beyond a gap is still being made.</summary>
    public int LastInOrder => Episodes.TakeWhile((row, index) => row.episode == index + 1).Count();

    void AddEpisode(string file)
    {
        // The file holds more than the Episode record takes, hence partly. On null, Read has
        // already reported the fault.
        if (TableSource.Read<Episode>(build, file, partly: true) is not { } episode)
            return;

        var folder = Path.GetDirectoryName(file)!;
        // Episode 7 belongs in the folder 007.
        if (Path.GetFileName(folder) != $"{episode.episode:000}")
            build.Error(file, $"episode {episode.episode} belongs in the folder {episode.episode:000}");

        Episodes.Add(new()
        {
            episode = episode.episode,
            episode_bundle_id = episode.episode,
            sound_id = episode.sound_id,
            key = episode.titleKey,
            title = TextOf(episode.titleKey, file),
            description = TextOf(episode.descriptionKey, file),
        });

        var story = Path.Combine(folder, "story.json");
        foreach (var conversation in TableSource.Rows<Conversation>(build, story))
            AddConversation(episode, conversation, story);
    }

    void AddConversation(Episode episode, Conversation conversation, string file)
    {
        // Object 0 is accepted without a match in the episode's list.
        if (conversation.@object != 0 && episode.objects.All(thing => thing.index != conversation.@object))
            build.Error(file, $"the episode has no object {conversation.@object}");

        foreach (var (index, line) in conversation.lines.Index())
        {
            if (!line.IsValid)
                build.Error(file, $"{line.key} has an unknown talker, expression or position");
            // Called only to report a key without a text; the row carries the key, not the text.
            TextOf(line.key, file);
            // The id runs on through all episodes without a gap, while step starts at 1 again in
            // each conversation.
            Dialogues.Add(new()
            {
                id = Dialogues.Count + 1,
                episode = episode.episode,
                prop_id = conversation.@object,
                step = index + 1,
                key = line.key,
                talker = line.talker,
                talker_name = line.talker switch
                {
                    "MAIN_1" => "MAIN_CHAR_NAME_1",
                    "MAIN_2" => "MAIN_CHAR_NAME_2",
                    _ => episode.clientKey,
                },
                expression = line.expression,
                position = line.position,
            });
        }
    }

    string TextOf(string key, string usedIn)
    {
        if (!english.TryGetValue(key, out var text))
            build.Error(usedIn, $"{key} has no text");
        return text ?? "";
    }

    sealed record Episode(int episode, int sound_id, string titleKey, string descriptionKey, string clientKey, Thing[] objects);

    sealed record Thing(int index);

    sealed record Conversation(int @object, Line[] lines);

    sealed record Line(string talker, string expression, string position, string key)
    {
        /// <summary>
        /// Case matters in these comparisons. A talker added here falls to the last arm of the
        /// switch in AddConversation, and so gets the episode's clientKey as name, unless it is
        /// given its own.
        /// </summary>
        public bool IsValid =>
            talker is "MAIN_1" or "MAIN_2" or "CLIENT"
            && expression is "NORMAL" or "HAPPY" or "AMAZING"
            && position is "LEFT" or "RIGHT";
    }
}

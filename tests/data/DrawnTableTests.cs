/*
 * Feeds random JSON through the two ways a table enters the game: an encrypted file in the table
 * folder, and an answer from a simulated server. Each draw starts a game of its own, reaches the
 * lobby and compares the rows then in use with those the test parses from the same text. TableRule
 * says what to expect, and Holds checks that rule by separate means. The generators build JSON as
 * text, not as objects, so odd number spellings and repeated keys reach the parser as drawn.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using CsCheck;
using OrbitShore.Backend;
using OrbitShore.Game;
using OrbitShore.Game.tavrenik;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>
/// Table files and served tables of every shape, drawn at random from each table's own columns and from anything else
/// JSON can hold, against the one rule that decides whether rows can stand for their table.
/// </summary>
public sealed class DrawnTableTests
{
    /// <summary>
    /// Counted per table: nine saved tables make 1800 games and six served ones 1200, so raising
    /// this lengthens the run quickly.
    /// </summary>
    const int Draws = 200;

    /// <summary>
    /// Evaluated on access, so it may stand above the dictionary it reads.
    /// </summary>
    public static TheoryData<string> SavedTables => [.. SavedRowTypes.Keys];

    /// <summary>
    /// Pairs each file with the type its rows are parsed into. The two episode files share one
    /// type, so code that must tell them apart has to go by file name. A table added here also
    /// needs a case in AsKept and InUse unless their default arms suit it.
    /// </summary>
    static readonly Dictionary<string, Type> SavedRowTypes = new()
    {
        [LocalDataManager.FILE_NAME_TABLE_OPTION] = typeof(PacketDataOption),
        [LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA] = typeof(PacketDataSpecEpisode),
        [LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA] = typeof(PacketDataSpecEpisode),
        [LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA] = typeof(PacketDataSpecDialog),
        [LocalDataManager.FILE_NAME_TABLE_TYPE_SPIN] = typeof(PacketDataSpin),
        [LocalDataManager.FILE_NAME_TABLE_TYPE_SHOP] = typeof(PacketDataShop),
        [LocalDataManager.FILE_NAME_TABLE_TYPE_ITEM] = typeof(PacketDataItem),
        [LocalDataManager.FILE_NAME_TABLE_TYPE_LANG] = typeof(PacketDataLang),
        [LocalDataManager.FILE_NAME_TABLE_TYPE_FINALE] = typeof(PacketDataFinale),
    };

    /// <summary>
    /// Three results must agree with the rule: whether the file is still in its folder, whether a
    /// warning names it, and which rows are in use. A table that stands is compared with the drawn
    /// rows, a refused one with the built-in rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedTables))]
    public void A_saved_table_of_any_shape_is_used_if_it_can_stand_and_else_set_aside_by_name(string file)
    {
        var rowType = SavedRowTypes[file];
        var builtInRows = BuiltIn[file];
        TableOf(rowType, RowsLike(BuiltInJson(file)), OptionIds).Sample(json =>
        {
            var entries = new List<LogEntry>();
            using var game = new TestGame(new()
            {
                Prepare = game =>
                {
                    // The listener is attached along with the file, ahead of ReachLobby, so that
                    // warnings given while tables load are caught.
                    Log.Written += entries.Add;
                    game.Data.Write($"table/{file}", DataEncryption.EncryptString(json));
                },
            });
            game.ReachLobby();

            var drawn = RowsIn(json, rowType);
            // Null means that the text could not be read as rows at all, or was the literal null,
            // so there is nothing to ask the rule about.
            var stands = drawn is not null && TableRule.FaultOf(drawn) is null;
            // Checked for accepted tables alone; a refusal may have reasons that Holds doesn't
            // know.
            Assert.True(!stands || Holds(drawn!), "The rule let in a row of nothing or an option that is no whole number.");
            Assert.Equal(stands, game.Data["table"].Has(file));
            if (!stands)
                Assert.Contains(entries, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(file, StringComparison.Ordinal));
            var kept = stands ? drawn! : builtInRows;
            // Comparing the written JSON puts lists, dictionaries and sequences on equal terms,
            // with order and content both counting.
            Assert.Equal(Json.Write(AsKept(file, kept)), Json.Write(InUse(file, kept)));
        }, iter: Draws);
    }

    public static TheoryData<string> ServedTables => ["option", "game", "shop_product", "shop_coin", "lang", "clear_bonus"];

    /// <summary>
    /// The check runs one way: rows that were adopted must stand and match the drawn ones, but a
    /// table that could stand and was left out does not fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServedTables))]
    public void A_served_table_of_any_shape_is_adopted_only_if_it_can_stand(string table)
    {
        var builtIn = BuiltInSpec();
        // The array's element type supplies the row type, so served tables need no dictionary like
        // the one for files.
        var rowType = builtIn.GetRows(table)!.GetType().GetElementType()!;
        var models = new JsonArray([.. builtIn.GetRows(table)!.Select(row => JsonNode.Parse(Json.Write(row)))]);
        TableOf(rowType, RowsLike(models), OptionIds).Sample(json =>
        {
            using var game = new TestGame(new() { Prepare = game => game.Network.Intercept = Serving(table, json) });
            game.ReachLobby();

            var drawn = RowsIn(json, rowType);
            var inUse = Json.Write(SpecDataManager.Instance.data.GetRows(table));
            // Without this, a game that never asked for the data would pass simply by keeping its
            // built-in rows.
            Assert.Contains(game.Network.Sent, sent => sent.Url.EndsWith(NetRequestGetSpecData.subUrl, StringComparison.Ordinal));
            if (inUse != Json.Write(builtIn.GetRows(table)))
            {
                Assert.Equal(WrittenOut(AsStocked(table, drawn)), inUse);
                Assert.Null(TableRule.FaultOf(drawn));
                Assert.True(Holds(drawn!), "A row of nothing or an option that is no whole number was adopted.");
            }
            else if (TableRule.FaultOf(drawn) is not null)
            {
                // The built-in rows are in use here, so this fails if the rule finds fault with a
                // table identical to them.
                Assert.NotEqual(WrittenOut(drawn), inUse);
            }
        }, iter: Draws);
    }

    /// <summary>The rows as the store holds them once it has filled the empty bonus slots of the bundles.</summary>
    static object[]? AsStocked(string table, object[]? rows)
    {
        // Other tables are compared as drawn. Rows that can't stand are returned untouched, since
        // the store could not be run over them.
        if (table != "shop_product" || !TableRule.CanStand(rows))
            return rows;
        var (spec, store) = (SpecDataManager.Instance.data, IAPManager.Instance);
        var held = spec.specShopProduct;
        // The new array holds the same row objects as the argument, so what the store fills in
        // shows in the rows returned.
        spec.specShopProduct = [.. rows.Cast<SpecShopProduct>()];
        store.GetProductFromSpec();
        // The store is run again over the rows it had, so that it doesn't go on holding products
        // from the drawn ones.
        spec.specShopProduct = held;
        store.GetProductFromSpec();
        return rows;
    }

    /// <summary>
    /// What the rule must hold to, told apart from the rule itself: every row carries a column of its own, and every option
    /// read as a whole number is one.
    /// </summary>
    static bool Holds(object[] rows) => rows.All(row =>
    {
        // A new instance shows what each field holds when no column was read. A row equal to it
        // throughout carries nothing, whether it came from {} or spelled out its defaults.
        var blank = Activator.CreateInstance(row.GetType());
        var carries = row.GetType().GetFields()
            .Any(field => Json.Write(field.GetValue(row)) != Json.Write(field.GetValue(blank)));
        // Only the two option types have numbers to check; other rows get an empty set and pass
        // that half of the test.
        var (id, value, wholeNumbers) = row switch
        {
            PacketDataOption option => (option.option_id, option.option_value, ServerDataTable.WholeNumberOptions),
            SpecOption option =>
                (option.option_id, option.option_value, (IReadOnlySet<string>)OptionDataManager.WholeNumberOptions),
            _ => ("", "", new HashSet<string>()),
        };
        // This style allows outer spaces and a sign, so " 12 " and "+5" pass, while "1,000", "1.5"
        // and "2147483648" fail.
        return carries
            && (!wholeNumbers.Contains(id) || int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _));
    });

    /// <summary>Rows that hold a number too large for its column can't be written out.</summary>
    static string? WrittenOut(object[]? rows)
    {
        try
        {
            return rows is null ? null : Json.Write(rows);
        }
        catch (ArgumentException)
        {
            // Null equals no text in use, so a table like this fails the test if adopted and
            // passes if refused.
            return null;
        }
    }

    static SpecData BuiltInSpec()
    {
        // Kept alive for the length of the read, because the shipped files are reached through a
        // static member.
        using var engine = TestGame.Empty();
        return Json.Read<SpecData>(Files.Shipped.ReadText(SpecDataManager.BuiltInFile)!);
    }

    /// <summary>A server with a newer version of one table, whose rows are the text drawn.</summary>
    static Func<SentRequest, Answer?> Serving(string table, string rows) => sent =>
        sent.Url.EndsWith(NetRequestGetSpecDataVersion.subUrl, StringComparison.Ordinal)
            ? Answer.Success(new JsonObject
            {
                ["spec_data_version"] = new JsonArray(new JsonObject { ["table_name"] = table, ["table_version"] = 900 }),
            })
        : sent.Url.EndsWith(NetRequestGetSpecData.subUrl, StringComparison.Ordinal)
            ? Answer.Text($$"""{"error_code":0,"data":{{rows}}}""")
        : null;

    /// <summary>The rows of a file as the tables keep them: by episode number, by option id or by rate.</summary>
    static object AsKept(string file, object[] rows) => file switch
    {
        LocalDataManager.FILE_NAME_TABLE_OPTION => rows.Cast<PacketDataOption>().DistinctBy(row => row.option_id),
        LocalDataManager.FILE_NAME_TABLE_TYPE_SPIN => rows.Cast<PacketDataSpin>().OrderBy(row => row.rate),
        LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA => Episodes(rows, Others(file)),
        LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA => Episodes(Others(file), rows),
        LocalDataManager.FILE_NAME_TABLE_TYPE_LANG => Texts(rows, row => row.In(DeviceLanguage.Current)),
        _ => rows,
    };

    /// <summary>
    /// Among normal rows the first of an episode number wins; among event rows the last wins, and
    /// it also replaces a normal row. A replaced row keeps its place: normal 1, 2 with events
    /// 10001, 1 gives the event's 1, then 2, then 10001.
    /// </summary>
    static IEnumerable<PacketDataSpecEpisode> Episodes(object[] normal, object[] events)
    {
        var episodes = new OrderedDictionary<int, PacketDataSpecEpisode>();
        foreach (var row in normal.Cast<PacketDataSpecEpisode>())
            episodes.TryAdd(row.episode, row);
        foreach (var row in events.Cast<PacketDataSpecEpisode>())
            episodes[row.episode] = row;
        return episodes.Values;
    }

    /// <summary>The rows that the tables keep of the other episode file: the built-in ones.</summary>
    static object[] Others(string file) => BuiltIn[file == LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA
        ? LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA
        : LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA];

    /// <summary>
    /// The last row of a key supplies its text, while keys stay in order of first appearance.
    /// Expected and actual texts both pass through here, so they differ only in where the text
    /// comes from.
    /// </summary>
    static IEnumerable<(string, string)> Texts(object[] rows, Func<PacketDataLang, string> textOf) =>
        rows.Cast<PacketDataLang>().GroupBy(row => row.KEY).Select(texts => (texts.Key, textOf(texts.Last())));

    /// <summary>
    /// The kept rows matter for the language table alone, whose manager is asked key by key. Both
    /// episode files end in the default arm because their rows share one dictionary.
    /// </summary>
    static object InUse(string file, object[] kept)
    {
        var tables = ServerDataTable.Instance;
        return file switch
        {
            LocalDataManager.FILE_NAME_TABLE_OPTION =>
                tables.m_dicTableOption.Select(pair => new PacketDataOption { option_id = pair.Key, option_value = pair.Value }),
            LocalDataManager.FILE_NAME_TABLE_TYPE_SPIN => tables.m_listSpin,
            LocalDataManager.FILE_NAME_TABLE_TYPE_SHOP => tables.m_listShop,
            LocalDataManager.FILE_NAME_TABLE_TYPE_ITEM => tables.m_listItem,
            LocalDataManager.FILE_NAME_TABLE_TYPE_FINALE => tables.m_listFinale,
            LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA => tables.m_listTableEpisodeDialog,
            LocalDataManager.FILE_NAME_TABLE_TYPE_LANG =>
                Texts(kept, row => LocalizingStringManager.Instance.GetLangValue(row.KEY)),
            _ => tables.m_dicTableEpisode.Values,
        };
    }

    /// <summary>
    /// Null stands for text that doesn't parse as an array of this type. A text such as [null] does
    /// parse, and yields an array with an empty entry that the rule has to judge.
    /// </summary>
    static object[]? RowsIn(string json, Type rowType)
    {
        try
        {
            var rows = (Array?)System.Text.Json.JsonSerializer.Deserialize(json, rowType.MakeArrayType(), Json.Options);
            return rows?.Cast<object>().ToArray();
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below SavedRowTypes.
    /// </summary>
    static readonly Dictionary<string, object[]> BuiltIn =
        SavedRowTypes.ToDictionary(table => table.Key, table => RowsIn(BuiltInJson(table.Key).ToJsonString(), table.Value)!);

    static JsonArray BuiltInJson(string file)
    {
        using var engine = TestGame.Empty();
        // The pattern asks for at least one character, so a missing or empty built-in copy becomes
        // an empty array.
        return JsonNode.Parse(LocalDataManager.GetFileContents(file) is [_, ..] json ? json : "[]")!.AsArray();
    }

    // ---- What is drawn ----

    static readonly string[] OptionIds =
    [
        .. ServerDataTable.WholeNumberOptions, .. OptionDataManager.WholeNumberOptions,
        "BUNDLE_PATH", "FILE_PATH", "ABTEST_NAME", "UPDATE_ALARM_MIN_VERSION", "LOCAL_PUSH_ENABLE_INDEX", "TIDE",
    ];

    /// <summary>
    /// Small numbers come up three times in seven. The fixed ones lie at and just past the limits
    /// of an int, overflow a double, or write a whole number in another form, such as 12e0.
    /// </summary>
    static readonly Gen<string> Numbers = Gen.Frequency(
        (3, Gen.Int[-3, 12].Select(Invariant)),
        (2, Gen.Int.Select(Invariant)),
        (2, Gen.OneOf(
            "2147483647", "2147483648", "-2147483648", "-2147483649", "99999999999999999999", "1.5", "-0.5", "0.0", "-0",
            "1e3", "1E-7", "1e400", "-1e400", "12e0")));

    /// <summary>
    /// Bare text, still to be quoted. A quarter of the draws are numerals, so text columns often
    /// hold something that almost reads as a number. Numbers has to be declared first.
    /// </summary>
    static readonly Gen<string> Words = Gen.Frequency(
        (2, Gen.OneOf("", " ", "five", "٣", "５", "1,000", "0x10", "+5", " 12 ", "NaN", "∞", "1.2.3", "-", "null")),
        (1, Gen.OneOf("http://127.0.0.1:9/", "file:///etc/", "https://", "://", "bundles/../../", "/", "http://[::1", "C:\\")),
        (2, Numbers),
        (2, Gen.String[Letters]),
        (1, Gen.String[0, 6]));

    static readonly Gen<string> Scalars = Gen.Frequency(
        (3, Numbers),
        (3, Words.Select(Quoted)),
        (1, Gen.OneOf("null", "true", "false")));

    /// <summary>Any JSON at all, a level or two deep.</summary>
    static readonly Gen<string> AnyJson = Gen.Recursive<string>((depth, inner) => depth >= 2 ? Scalars : Gen.Frequency(
        (4, Scalars),
        (1, inner.Array[0, 3].Select(items => $"[{string.Join(',', items)}]")),
        (1, Gen.Select(Gen.String[Letters], inner).Array[0, 3]
            .Select(pairs => $"{{{string.Join(',', pairs.Select(pair => $"{Quoted(pair.Item1)}:{pair.Item2}"))}}}"))));

    /// <summary>
    /// A row like one of <paramref name="models"/>, each column kept, changed, made odd or left out, with stray keys beside;
    /// in half the rows nearly every column is kept, so that many tables can stand.
    /// </summary>
    static Gen<string> RowOf(Type rowType, Gen<JsonObject> models, string[] optionIds) =>
        Gen.Frequency((1, RowOf(rowType, models, optionIds, keeps: 6)), (1, RowOf(rowType, models, optionIds, keeps: 60)));

    /// <summary>
    /// For each column, null keeps the model's cell and Omitted drops it. The other outcomes weigh
    /// 5 together, so a weight of 6 keeps about 55 percent of the cells and 60 keeps about 92.
    /// </summary>
    static Gen<string> RowOf(Type rowType, Gen<JsonObject> models, string[] optionIds, int keeps)
    {
        var columns = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var changes = columns.Select(column => Gen.Frequency(
            (keeps, Gen.Const((string?)null)),
            (3, ValuesFor(column, optionIds).Select(value => (string?)value)),
            (1, AnyJson.Select(value => (string?)value)),
            (1, Gen.Const((string?)Omitted)))).ToArray();
        // Some of these are near misses of real columns, by case or by a trailing space. Two
        // strays may share a name, which gives an object with a repeated key.
        var strays = Gen.Select(Gen.OneOf("unknown_key", "Episode", "price ", "id2"), AnyJson).Array[0, 2];

        return Gen.Select(models, Sequence(changes), strays,
            (model, changed, stray) =>
            {
                var cells = new List<string>();
                foreach (var (column, value) in columns.Zip(changed))
                {
                    // A column that the model lacks stays null here and is left out as well.
                    var cell = value ?? model[column.Name]?.ToJsonString();
                    if (cell is not null and not Omitted)
                        cells.Add($"{Quoted(column.Name)}:{cell}");
                }
                cells.AddRange(stray.Select(pair => $"{Quoted(pair.Item1)}:{pair.Item2}"));
                return $"{{{string.Join(',', cells)}}}";
            });
    }

    /// <summary>
    /// JSON text can't contain a bare null character, so no drawn cell is mistaken for this mark.
    /// </summary>
    const string Omitted = "\0";

    /// <summary>
    /// The option_id arm must come before the one for strings, which would match it too. Four draws
    /// in five use a known id, so that the rule for whole numbers is often put to the test.
    /// </summary>
    static Gen<string> ValuesFor(FieldInfo column, string[] optionIds) => column switch
    {
        { Name: "option_id" } => Gen.Frequency((4, Gen.OneOf(optionIds)), (1, Words)).Select(Quoted),
        { FieldType.Name: nameof(String) } => Words.Select(Quoted),
        _ => Numbers,
    };

    /// <summary>
    /// Eight tables in ten are built from rows, zero to four of them, so the empty table turns up
    /// here as well.
    /// </summary>
    static Gen<string> TableOf(Type rowType, Gen<JsonObject> models, string[] optionIds) => Gen.Frequency(
        (8, RowOf(rowType, models, optionIds).Array[0, 4].Select(rows => $"[{string.Join(',', rows)}]")),
        (1, Gen.OneOf("[null]", "[[]]", "{}", "null", "[1,\"a\"]", "[{}]", "[{\"unknown_key\":1}]")),
        (1, AnyJson));

    /// <summary>
    /// With no rows there is no index to draw, so the model is an empty object. Otherwise the draw
    /// gets its own copy, as JSON nodes can be changed and belong to one parent.
    /// </summary>
    static Gen<JsonObject> RowsLike(JsonArray rows) => rows.Count == 0
        ? Gen.Const(() => new JsonObject())
        : Gen.Int[0, rows.Count - 1].Select(index => rows[index]!.AsObject().DeepClone().AsObject());

    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_";

    /// <summary>
    /// Joins the generators one by one into a generator of arrays. Their order is kept, which RowOf
    /// relies on when it pairs values with columns.
    /// </summary>
    static Gen<T[]> Sequence<T>(IEnumerable<Gen<T>> parts) =>
        parts.Aggregate(Gen.Const(Array.Empty<T>()), (all, part) => Gen.Select(all, part, (head, next) => (T[])[.. head, next]));

    static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Going through JsonValue escapes quotes and control characters, so any drawn text makes a
    /// valid JSON string.
    /// </summary>
    static string Quoted(string text) => JsonValue.Create(text).ToJsonString();
}

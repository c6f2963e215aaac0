/*
 * Holds the catalogue of damage, All, whose entries each turn a Job into the text of a new save
 * file. Some work on the file as it stands, some on its deciphered text, and others go through
 * Job.Edit, which parses the text, lets a change alter the tree in place and enciphers the result.
 * Those changes find their targets through Places, which walks the tree and gives each value with
 * its holder. Chance comes from the job's Rng, so an added or moved draw alters what later draws
 * give.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace FirstMonth.Playtest;

/// <summary>One way of damaging a save file, as a disk, a cut-off copy or a curious player might.</summary>
public sealed record Mutation(string Kind, Func<Mutation.Job, string> Make)
{
    const int HugeFileBytes = 50 << 20;

    /// <summary>The save to damage, a source of chance, and the game's cipher settings.</summary>
    public sealed record Job(string File, Rng Luck, GameSettings Settings)
    {
        /// <summary>
        /// Deep nesting puts up to 1,999 lists inside one another, more than the writer takes by
        /// default. Parsing keeps its default of 64 levels, so a second Edit of such a text can
        /// throw.
        /// </summary>
        static readonly System.Text.Json.JsonSerializerOptions Deep = new() { MaxDepth = 4096 };

        public string Json => EncryptionUtility.Decrypt(File, Settings);

        public string Encipher(string json) => EncryptionUtility.Encrypt(json, Settings);

        /// <summary>
        /// The text comes back without indents even when the change found nothing to do. A text of
        /// just null parses to no node and throws, which Mix passes over.
        /// </summary>
        public string Edit(Action<JsonNode, Rng> change)
        {
            var record = JsonNode.Parse(Json) ?? throw new InvalidOperationException("The text holds no record.");
            change(record, Luck);
            return Encipher(record.ToJsonString(Deep));
        }
    }

    /// <summary>
    /// Must stand above OutOfRange, as static fields are set in the order of the text. Read too
    /// early it would be 0, and Applicants + 1 would give 1 instead of the first number past the
    /// last applicant.
    /// </summary>
    static readonly int Applicants = GameContent.Shared.Applicants.Count;
    static readonly int[] OutOfRange = [0, -1, Applicants + 1, Applicants + 2, 99, int.MaxValue, int.MinValue];
    static readonly string[] Ids = ["employeeId", "savedEmployeeEmailID", "savedEmployeePokedex", "firedEmployee"];

    /// <summary>
    /// The first five hold nothing of the real save. The last three do: its bare text, its text
    /// with a brace too many, and the file with a line end, which Base64 decoding skips as white
    /// space.
    /// </summary>
    static readonly Func<Job, string>[] NotASave =
    [
        _ => "",
        job => job.Encipher("null"),
        job => job.Encipher("[]"),
        job => job.Encipher("{}"),
        job => job.Encipher("""{ "_savedLanguageIndex": 1 }"""),
        job => job.Json,
        job => job.Encipher(job.Json + "}"),
        job => job.File + "\r\n",
    ];

    /// <summary>
    /// MutateRun picks by position, so a new entry anywhere shifts which damage a trial number
    /// gets. Kind groups the report and is what Mix excludes by. The cuts lose at least one
    /// character, because Range stops short of its upper end, and may leave nothing. The huge file
    /// is filled up to 52,428,800 characters when the save's length is a multiple of 4, as padded
    /// Base64 is.
    /// </summary>
    public static readonly IReadOnlyList<Mutation> All =
    [
        new("bit in the text", job => job.Encipher(FlipBit(Encoding.UTF8.GetBytes(job.Json), job.Luck, Encoding.UTF8))),
        new("bit in the cipher", job =>
            Convert.ToBase64String(FlipBytes(Convert.FromBase64String(job.File), job.Luck))
        ),
        new("bit in the Base64", job => FlipBit(Encoding.ASCII.GetBytes(job.File), job.Luck, Encoding.ASCII)),
        new("cut file", job => job.File[..job.Luck.Range(0, job.File.Length)]),
        new("cut text", job => job.Encipher(job.Json[..job.Luck.Range(0, job.Json.Length)])),
        new("wrong type", job => job.Edit((save, luck) => Replace(save, luck, OtherType(luck)))),
        new("extreme number", job => job.Edit((save, luck) => Replace(save, luck, Extreme(luck), IsNumber))),
        new("small number", job => job.Edit((save, luck) => Replace(save, luck, luck.Range(-3, 40), IsNumber))),
        new("id out of range", job => job.Edit((save, luck) => Replace(save, luck, luck.Pick(OutOfRange), IsId))),
        new("missing key", job => job.Edit(RemoveKey)),
        new("unknown key", job => job.Edit((save, luck) => luck.Pick(Records(save))["savedBudget"] = 9999)),
        new("twice the key", job => job.Encipher(TwiceTheKey(job.Json, job.Luck))),
        new("long list", job => job.Edit(Lengthen)),
        new("long text", job =>
            job.Edit((save, luck) => Replace(save, luck, new string('x', luck.Range(10, 200_000)), IsText))
        ),
        new("deep nesting", job => job.Edit((save, luck) => Replace(save, luck, Nest(luck.Range(4, 2000))))),
        new("huge file", job => job.File + new string('A', HugeFileBytes - job.File.Length - job.File.Length % 4)),
        new("not a save", job => job.Luck.Pick(NotASave)(job)),
        new("a mix", job => Mix(job)),
        new("another writer", job => job.Edit(Shuffle)),
    ];

    static string Mix(Job job)
    {
        var file = job.File;
        // Two to four steps, each working on the result of the one before. A step that fails still
        // uses up its turn and leaves the file as it was.
        for (var times = job.Luck.Range(2, 5); times > 0; times--)
        {
            // A mix among the choices could call itself again and again.
            var mutation = job.Luck.Pick(
                All.Where(each => each.Kind is not ("a mix" or "huge file" or "another writer")).ToList()
            );
            try
            {
                file = mutation.Make(job with { File = file });
            }
            catch (Exception failure)
                when (SaveJson.IsFileFault(failure) || failure is InvalidOperationException or ArgumentException)
            {
                // The file is already past deciphering or parsing: later mutations of its text have nothing to work on.
            }
        }
        return file;
    }

    /// <summary>
    /// Bytes that no longer decode become replacement characters: in ASCII, an A (0x41) whose top
    /// bit is flipped is 0xC1 and comes out as a question mark.
    /// </summary>
    static string FlipBit(byte[] bytes, Rng luck, Encoding encoding) => encoding.GetString(FlipBytes(bytes, luck));

    /// <summary>
    /// Changes the array it is given, by one bit: 0x41 with bit 1 flipped is 0x43, so A becomes C.
    /// An empty array passes through.
    /// </summary>
    static byte[] FlipBytes(byte[] bytes, Rng luck)
    {
        if (bytes.Length > 0)
            bytes[luck.Range(0, bytes.Length)] ^= (byte)(1 << luck.Range(0, 8));
        return bytes;
    }

    /// <summary>
    /// Drawn without a look at the old value, so now and then the type stays the same, as when 2.5
    /// replaces a number.
    /// </summary>
    static JsonNode? OtherType(Rng luck) =>
        luck.Range(0, 7) switch
        {
            0 => "plenty",
            1 => true,
            2 => null,
            3 => new JsonArray(1, 2),
            4 => new JsonObject { ["a"] = 1 },
            5 => 2.5,
            _ => "12",
        };

    /// <summary>
    /// Includes values just past int (-2147483649), far past it (1L &lt;&lt; 40 is
    /// 1,099,511,627,776) and past float (1e300).
    /// </summary>
    static JsonNode Extreme(Rng luck) =>
        luck.Range(0, 8) switch
        {
            0 => int.MaxValue,
            1 => int.MinValue,
            2 => -1,
            3 => 1L << 40,
            4 => 1e300,
            5 => -2147483649L,
            6 => 99999,
            _ => luck.Range(int.MinValue, int.MaxValue),
        };

    /// <summary>
    /// A depth of 2 gives [[0]].
    /// </summary>
    static JsonNode Nest(int depth)
    {
        JsonNode node = 0;
        for (var i = 0; i < depth; i++)
            node = new JsonArray(node);
        return node;
    }

    /// <summary>Puts the value in the place of one that the test picks, anywhere in the record.</summary>
    static void Replace(JsonNode save, Rng luck, JsonNode? value, Func<JsonNode?, string?, bool>? which = null)
    {
        // Without a filter, whole lists and records can be picked too, not just single values.
        var places = Places(save).Where(place => which?.Invoke(place.Value, place.Key) ?? true).ToList();
        if (places.Count == 0)
            return;
        var (parent, key, index, _) = luck.Pick(places);
        // An index of -1 marks a record's entry. For a list's entry the key is only the list's own
        // name, so the index has to decide.
        if (index < 0)
            parent[key!] = value;
        else
            parent[index] = value;
    }

    /// <summary>
    /// Numbers that do not fit an int, such as 2.5, are passed over.
    /// </summary>
    static bool IsNumber(JsonNode? node, string? key) => node is JsonValue value && value.TryGetValue<int>(out _);

    static bool IsText(JsonNode? node, string? key) => node is JsonValue value && value.TryGetValue<string>(out _);

    /// <summary>
    /// Goes by key and not by value, so both a whole list of ids and each id in it qualify.
    /// </summary>
    static bool IsId(JsonNode? node, string? key) => key is not null && Ids.Contains(key);

    /// <summary>The same record with its keys in another order and without the indents, as another writer might have it.</summary>
    static void Shuffle(JsonNode save, Rng luck)
    {
        foreach (var record in Records(save))
        {
            var pairs = record.ToList();
            // A node can have only one parent. Clearing the record frees its values, and without
            // that, putting them back would throw.
            record.Clear();
            foreach (var (key, value) in pairs.OrderBy(_ => luck.Value))
                record[key] = value;
        }
    }

    static void RemoveKey(JsonNode save, Rng luck)
    {
        var record = luck.Pick(Records(save));
        if (record.Count > 0)
            record.Remove(luck.Pick(record.Select(pair => pair.Key).ToList()));
    }

    static void Lengthen(JsonNode save, Rng luck)
    {
        var lists = Places(save).Select(place => place.Value).OfType<JsonArray>().ToList();
        var list = luck.Pick(lists);
        // Picks a size class first, so that short lists come up as often as long ones. One even
        // draw up to 100,000 would give fewer than 200 copies about once in 500.
        var copies = luck.Range(0, 3) switch
        {
            0 => luck.Range(1, 5),
            1 => luck.Range(5, 200),
            _ => luck.Range(200, 100_000),
        };
        var model = list.Count > 0 ? list[luck.Range(0, list.Count)] : JsonValue.Create(1);
        // Each copy is a clone, since a node that already sits in a list cannot be added again.
        for (var i = 0; i < copies; i++)
            list.Add(model?.DeepClone());
    }

    /// <summary>The same key a second time, with another value, which a reader may take in place of the first.</summary>
    static string TwiceTheKey(string json, Rng luck)
    {
        var keys = JsonNode.Parse(json)!.AsObject().Select(pair => pair.Key).ToList();
        var key = luck.Pick(keys);
        // The new pair goes in front of the first match: {"a":5} with a draw of 3 becomes {"a": 3,
        // "a":5}, so the real value comes second. The key is from the top record, but the match
        // may lie in a nested one that has the same key.
        var at = json.IndexOf($"\"{key}\":", StringComparison.Ordinal);
        return json.Insert(at, string.Create(CultureInfo.InvariantCulture, $"\"{key}\": {luck.Range(0, 9)},\n  "));
    }

    /// <summary>
    /// The top record is added by hand because Places gives just what lies below it. The list is
    /// complete before a caller changes anything. A top that is not a record throws.
    /// </summary>
    static List<JsonObject> Records(JsonNode save) =>
        [save.AsObject(), .. Places(save).Select(place => place.Value).OfType<JsonObject>()];

    /// <summary>Every value below the top, with the record or list that holds it.</summary>
    static IEnumerable<(JsonNode Parent, string? Key, int Index, JsonNode? Value)> Places(JsonNode node) =>
        node switch
        {
            JsonObject record => record
                .ToList()
                .SelectMany(pair => Below(pair.Value).Prepend((record, pair.Key, -1, pair.Value))),
            JsonArray list => list.Select((item, index) => (item, index))
                .ToList()
                .SelectMany(entry => Below(entry.item).Prepend((list, KeyOf(list), entry.index, entry.item))),
            _ => [],
        };

    /// <summary>
    /// A null is still a place, as the caller puts it in front, but has nothing below.
    /// {"a":[5,null]} gives the list under a with index -1, then 5 at 0 and null at 1, both with
    /// the key a.
    /// </summary>
    static IEnumerable<(JsonNode Parent, string? Key, int Index, JsonNode? Value)> Below(JsonNode? node) =>
        node is null ? [] : Places(node);

    /// <summary>A list's entries count as the list's key, so that an id in the contact list is found as one.</summary>
    static string? KeyOf(JsonArray list) => list.GetPropertyName();
}

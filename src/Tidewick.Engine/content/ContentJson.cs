/*
 * Sets how content JSON is read, and rewords the errors that reading raises. Content.Data
 * deserializes with Options and, when that fails, hands the exception, the target type and the
 * text to Explain, which returns a ContentException for the caller to throw. Explain recognises an
 * error by matching the English wording of System.Text.Json's messages, so the patterns here must
 * agree with that wording. TypeAt then follows the error's path through the target type to say
 * what belongs there, while ValueAt and WordAt look in the text for what was found.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tidewick.Engine;

/// <summary>How content files are read: strictly, with the engine's own types written as an author would write them.</summary>
static partial class ContentJson
{
    /// <summary>
    /// Unknown, repeated and missing members are errors, while comments and trailing commas are let
    /// through. ValueAt parses with the same two allowances, so a change to them here is needed
    /// there too.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Tighten } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reader<BigInteger>(ReadBigInteger),
            FromText(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is not #rrggbb or #rrggbbaa")),
            FromText(name => Art.Exists(name) ? Art.Get(name) : throw new JsonException($"There is no picture \"{name}\"")),
            FromText(name => Sounds.Exists(name) ? Sounds.Get(name) : throw new JsonException($"There is no sound \"{name}\"")),
            new Reader<Vector2>((ref reader) => new(ReadNumbers(ref reader, 2))),
            new Reader<Vector3>((ref reader) => new(ReadNumbers(ref reader, 3))),
        },
    };

    /// <summary>
    /// A delegate of its own, because Func cannot take a parameter by ref, and the reader must be
    /// advanced in place.
    /// </summary>
    delegate T ReadValue<T>(ref Utf8JsonReader reader);

    /// <summary>
    /// Words a reading error for whoever wrote the file, in plain words and without the program's own names for things: the
    /// field, what was found there and what belongs there.
    /// </summary>
    /// <param name="target">What the file is read into, which tells what each field may hold.</param>
    /// <param name="text">The file as it was read, which tells what was found.</param>
    public static ContentException Explain(string file, Exception error, Type? target = null, string? text = null)
    {
        // The serializer ends its messages with the path, line and byte position. That tail is cut
        // off here and told again in plainer form.
        var position = PositionSuffix().Match(error.Message);
        var problem = position.Success ? error.Message[..position.Index] : error.Message;
        var json = error as JsonException;
        // "$.layers[0].step" becomes "layers[0].step", and the root "$" becomes empty. A
        // NotSupportedException has no Path property, so its path is taken from the message.
        var field = (json?.Path ?? position.Groups["path"].Value).TrimStart('$').TrimStart('.');
        // LineNumber counts from zero, whereas editors count from one.
        var line = json?.LineNumber is { } number ? $" (line {number + 1})" : "";
        var belongs = target is null ? null : TypeAt(target, field) is { } type ? Allowed(type) : null;

        if (MissingMembers().Match(problem) is { Success: true } missing)
        {
            // The path leads to the object that lacks the members, so each name is joined to it:
            // "ratio" missing in "layers[0].fm" is reported as "layers[0].fm.ratio". What belongs
            // there is told for the first name alone.
            var names = missing.Groups["names"].Captures.Select(name => field == "" ? name.Value : $"{field}.{name.Value}").ToList();
            var first = target is null ? null : TypeAt(target, names[0]) is { } wanted ? Allowed(wanted) : null;
            var are = names.Count == 1 ? "is" : "are";
            return new(file, string.Join(", ", names), first is null ? $"{are} missing" : $"{are} missing, and {first} belongs there", error);
        }
        if (UnknownMember().IsMatch(problem)) return new(file, field, $"is no field that this file can hold{line}", error);
        // Without a known type there is nothing to say about what belongs, so such an error falls
        // through to the more general wordings below.
        if (belongs is not null && (NotConverted().IsMatch(problem) || NullRefused().IsMatch(problem) || BadValue().IsMatch(problem)))
        {
            // ValueAt needs the whole text to parse, so it finds nothing when the value itself is
            // no JSON. WordAt then picks up the word at the error's position: an unquoted quick
            // after "tempo": gives "found quick, where a number belongs".
            var found = (NullRefused().IsMatch(problem) ? "null" : null) ?? ValueAt(text, field) ?? WordAt(text, json) ?? "something else";
            return new(file, field, $"found {found}, where {belongs} belongs{line}", error);
        }
        if (InPlainWords(problem) is { } plain) return new(file, field, $"{plain}{line}", error);
        // The last resort keeps the original message, with the names of program types taken out.
        return new(file, field, $"{ProgramNames().Replace(problem, "a value")}{line}", error);
    }

    /// <summary>
    /// The reader's own words for a file that is no JSON at some place, which speak of tokens, payloads and final blocks,
    /// said as whoever edits the file by hand sees it. Null for words that are not among them.
    /// </summary>
    static string? InPlainWords(string problem)
    {
        foreach (var (said, plain) in ReaderWords)
        {
            if (said.Match(problem) is not { Success: true } match) continue;
            // The reader shows control characters as hex codes, and the tab must be matched before
            // the general 0x case. Patterns without a letter group yield an empty value here,
            // which does no harm as their plain text has no {letter} to fill.
            var letter = match.Groups["letter"].Value switch
            {
                "\"" => "a double quote",
                "0x09" => "a tab",
                ['0', 'x', ..] => "a letter that cannot be seen",
                var seen => $"'{seen}'",
            };
            return plain.Replace("{letter}", letter, StringComparison.Ordinal);
        }
        return null;
    }

    /// <summary>
    /// Tried from the top, and the first match wins. A plain text that uses {letter} needs a
    /// pattern with a group of that name. The entry for an invalid start of a value is reached when
    /// Explain knew no type for the field, or when the letter is a hex code, which BadValue does
    /// not match.
    /// </summary>
    static readonly (Regex Said, string Plain)[] ReaderWords =
    [
        (new(@"^'(?<letter>.+?)' is invalid after a value\. Expected either ','"),
            "found {letter} after a value, where a comma, a } or a ] belongs: a comma may be missing at the end of the line before"),
        (new(@"^'(?<letter>.+?)' is invalid after a property name\. Expected a ':'"), "found {letter} after a field's name, where a colon belongs"),
        (new(@"^'(?<letter>.+?)' is an invalid start of a property name\."), "found {letter}, where a field's name in double quotes belongs"),
        (new(@"^'(?<letter>.+?)' is invalid after a single JSON value\."), "found {letter} after the closing }, where the file ends"),
        (new(@"^'(?<letter>.+?)' is (an )?invalid (start of a value|end of a number|within a number)"), "found {letter}, where a value belongs"),
        (new(@"^'(?<letter>.+?)' is invalid within a JSON string\."), "found {letter} in text in double quotes, where it is written with a \\ (a tab as \\t)"),
        (new(@"^'(?<letter>.+?)' is invalid after '/' at the beginning of the comment\."), "found {letter} after a /, where a comment goes on with / or *"),
        (new(@"^The input does not contain any JSON tokens\."), "is empty, where a group of fields in { } belongs"),
        (new(@"^Expected end of string, but instead reached end of data\."), "ends in the middle of text in double quotes"),
        (new(@"^(Expected start of a property name or value, but instead reached end of data|Expected depth to be zero at the end)"),
            "ends before every { and [ in it is closed: it may have been cut short"),
        (new(@"^Cannot read invalid UTF-(8|16)"), "holds letters that are not written in UTF-8"),
        (new(@"^Duplicate property '.*' encountered"), "is written twice, where it belongs once"),
    ];

    /// <summary>How a field that holds this type is written.</summary>
    static string Allowed(Type type)
    {
        // This sees nullable value types alone: float? gives "a number or null", but a nullable
        // class looks the same as a plain one at run time and gets no "or null".
        if (Nullable.GetUnderlyingType(type) is { } inner) return $"{Allowed(inner)} or null";
        if (type == typeof(bool)) return "true or false";
        if (type == typeof(string) || type == typeof(Color) || type == typeof(Picture) || type == typeof(SoundClip)) return "text in double quotes";
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal)) return "a number";
        // Bool, float and double are primitive too, so they have to be dealt with above this line.
        if (type.IsPrimitive || type == typeof(BigInteger)) return "a whole number";
        if (type.IsEnum) return $"one of {string.Join(", ", Enum.GetNames(type).Select(name => $"\"{name}\""))}";
        if (type == typeof(Vector2) || type == typeof(Vector3)) return $"a list of {(type == typeof(Vector2) ? 2 : 3)} numbers in [ ]";
        // Nests for lists of lists: Vector2[] gives "a list in [ ] of a list of 2 numbers in [ ]".
        if (ElementOf(type) is { } element) return $"a list in [ ] of {Allowed(element)}";
        return "a group of fields in { }";
    }

    /// <summary>The type that the field at a path of the file is read into; null where the path leads nowhere known.</summary>
    static Type? TypeAt(Type root, string path)
    {
        // A failure while explaining must not hide the error being explained, so it just leaves
        // out what belongs there.
        try
        {
            return Walk(root, path);
        }
        catch (Exception error) when (error is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// From SoundRecipe, "layers[2].step" goes to SoundLayer[], then SoundLayer, then float. An
    /// empty path has no steps and gives the root itself.
    /// </summary>
    static Type? Walk(Type root, string path)
    {
        Type? type = root;
        foreach (Match step in PathStep().Matches(path))
        {
            if (type is null) return null;
            if (step.Groups["index"].Success) type = ElementOf(type);
            else
            {
                // Asking Options gives the names as the file writes them, in camel case and
                // without the members that Tighten removed. Dictionaries and types with a
                // converter of their own are not of the Object kind, so the walk ends in null
                // there.
                var info = Options.GetTypeInfo(type);
                type = info.Kind == JsonTypeInfoKind.Object
                    ? info.Properties.FirstOrDefault(property => property.Name == step.Groups["name"].Value)?.PropertyType
                    : null;
            }
        }
        return type;
    }

    /// <summary>
    /// A generic type counts as a list if it has one type argument and can be enumerated as that:
    /// List&lt;float&gt; gives float, while a dictionary, with two arguments, gives null.
    /// </summary>
    static Type? ElementOf(Type type) =>
        type == typeof(string) ? null
        : type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericArguments() is [var element] && typeof(IEnumerable<>).MakeGenericType(element).IsAssignableFrom(type) ? element
        : null;

    /// <summary>The field's value as it is written in the file, where the file can be read as JSON at all.</summary>
    static string? ValueAt(string? text, string path)
    {
        if (text is null) return null;
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var value = document.RootElement;
            foreach (Match step in PathStep().Matches(path))
            {
                // An index past the end, or a step into a value of the wrong kind, throws and is
                // caught below as nothing found.
                if (step.Groups["index"].Success) value = value[int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture)];
                else if (!value.TryGetProperty(step.Groups["name"].Value, out value)) return null;
            }
            var raw = value.GetRawText();
            // A long value is cut to 37 characters and three dots, 40 in all, to keep the message
            // short.
            return raw.Length > 40 ? raw[..37] + "..." : raw;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The word that the reader stopped in, for a file that is no JSON at that place.</summary>
    static string? WordAt(string? text, JsonException? error)
    {
        if (text is null || error?.LineNumber is not { } line || error.BytePositionInLine is not { } column) return null;
        var lines = text.Split('\n');
        if (line >= lines.Length) return null;
        // The reported column counts bytes, not characters, so the line is searched as UTF-8; an
        // accented letter earlier in it would otherwise shift the place.
        var bytes = Encoding.UTF8.GetBytes(lines[line]);
        var at = (int)Math.Min(column, bytes.Length);
        // These separators are all ASCII, and no byte of a longer UTF-8 sequence equals one, so a
        // word is never cut inside a letter.
        static bool InWord(byte letter) => letter is not (byte)' ' and not (byte)'\t' and not (byte)'\r' and not (byte)',' and not (byte)':'
            and not (byte)'[' and not (byte)']' and not (byte)'{' and not (byte)'}';
        // Grows both ways from the error's position, as the reader may stop in the middle of a
        // word. If it touches no word on either side, the result is null.
        var (start, end) = (at, at);
        while (start > 0 && InWord(bytes[start - 1])) start--;
        while (end < bytes.Length && InWord(bytes[end])) end++;
        return end > start ? Encoding.UTF8.GetString(bytes, start, end - start) : null;
    }

    /// <summary>
    /// The path is optional, because a message may give the line without it.
    /// </summary>
    [GeneratedRegex(@" (Path: (?<path>.*?) \| )?LineNumber: \d+ \|")]
    private static partial Regex PositionSuffix();

    /// <summary>
    /// Splits a path into names and list indexes: "layers[0].step" gives layers, 0 and step. Walk
    /// and ValueAt both follow these steps, one through types and the other through values.
    /// </summary>
    [GeneratedRegex(@"(?:^|\.)(?<name>[^.\[\]]+)|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();

    /// <summary>
    /// The group repeats, so the names are read from its Captures; its Value would hold just the
    /// last one.
    /// </summary>
    [GeneratedRegex(@"missing required properties including: (?:'(?<names>[^']+)'(?:, )?)+")]
    private static partial Regex MissingMembers();

    [GeneratedRegex(@"^The JSON property '.*' could not be mapped")]
    private static partial Regex UnknownMember();

    [GeneratedRegex(@"^The JSON value could not be converted to ")]
    private static partial Regex NotConverted();

    [GeneratedRegex(@"doesn't allow (setting|getting) null values")]
    private static partial Regex NullRefused();

    /// <summary>What the reader says of a value that is no JSON at all, such as a word without quotes.</summary>
    [GeneratedRegex(@"^'.' is (an )?invalid (start of a value|end of a number|within a number)")]
    private static partial Regex BadValue();

    /// <summary>
    /// Takes the word "type" and the quotes along with the name, so that "type 'System.Int32'"
    /// turns into "a value" as a whole.
    /// </summary>
    [GeneratedRegex(@"(?:type )?'?\b(?:System|Tidewick)\.[\w.`]+(?:\[[^\]]*\])?'?")]
    private static partial Regex ProgramNames();

    /// <summary>
    /// Adjusts the contract of each type the resolver describes. SoundLayer.EchoCount, for one, has
    /// no setter and is removed, so "echoCount" in a file is refused as unknown.
    /// </summary>
    static void Tighten(JsonTypeInfo type)
    {
        // Renames the default discriminator alone; a type that chose its own name keeps it.
        // Options lets "kind" stand anywhere in its object, not just first.
        if (type.PolymorphismOptions is { TypeDiscriminatorPropertyName: "$type" } kinds) kinds.TypeDiscriminatorPropertyName = "kind";
        if (type.Kind != JsonTypeInfoKind.Object) return;

        // A value for a member that cannot be set would be dropped in silence; without the member it is an error.
        for (var i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i] is { Set: null, AssociatedParameter: null, ObjectCreationHandling: null }) type.Properties.RemoveAt(i);
    }

    /// <summary>
    /// The exception has no message on purpose of the wording: the serializer fills in its own
    /// "could not be converted" text, which NotConverted recognises. Messages from the parse
    /// functions are kept as they are.
    /// </summary>
    static Reader<T> FromText<T>(Func<string, T> parse) => new((ref reader) => parse(reader.GetString() ?? throw new JsonException()));

    static BigInteger ReadBigInteger(ref Utf8JsonReader reader)
    {
        // Digits are taken from the raw bytes, so a number too long for a double loses nothing.
        // Text in quotes is accepted as well, and the Float style allows exponents: 1e30 is read
        // in full, 1.5 is refused.
        var text = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();
        return BigInteger.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException($"\"{text}\" is not a whole number");
    }

    /// <summary>
    /// Reads up to the closing bracket, where the serializer expects a converter to leave the
    /// reader. A value that is no array leaves the list empty and fails the same count check as a
    /// list of the wrong length.
    /// </summary>
    static float[] ReadNumbers(ref Utf8JsonReader reader, int count)
    {
        var numbers = new List<float>(count);
        if (reader.TokenType == JsonTokenType.StartArray)
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) numbers.Add(reader.GetSingle());
        return numbers.Count == count ? [.. numbers] : throw new JsonException($"An array of {count} numbers is needed");
    }

    /// <summary>
    /// Wraps a reading function as a converter. Writing throws, so Options cannot serialize the
    /// types that it handles.
    /// </summary>
    sealed class Reader<T>(ReadValue<T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read");
    }
}

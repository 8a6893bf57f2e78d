using System.Text;
using System.Text.Json;

namespace Vestrel.Engine.Settings;

/// <summary>
/// Sets the operator's key and secret in the text of a settings file and changes nothing else of
/// it: every other byte (values, fields the game does not know, comments, layout) stays as it was.
/// A field the file names has its value replaced (the last of its name, as reading takes the last);
/// a field it leaves out is added at the start of "OperatorConsole", which is added at the start of
/// the file when the file has none. Names are matched as the settings are read: ignoring case.
/// </summary>
internal static class OperatorFieldsEdit
{
    private const string ConsoleName = nameof(GameSettings.OperatorConsole);
    private const string KeyName = nameof(OperatorConsoleSettings.OperatorKey);
    private const string SecretName = nameof(OperatorConsoleSettings.OperatorSecret);

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The text with the key (when <paramref name="key"/> is set) and the secret (when
    /// <paramref name="secret"/> is set) written in; null when the text is no JSON object with an
    /// object or nothing for "OperatorConsole".
    /// </summary>
    public static string? Apply(string json, long? key, string? secret)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        ObjectFields root;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            root = Fields(ref reader, ConsoleName);
        }
        catch (JsonException)
        {
            return null;
        }
        if (root.NestedRefused) return null;

        var fields = new List<(string Name, string Literal)>();
        if (key is { } k) fields.Add((KeyName, k.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (secret is not null) fields.Add((SecretName, "\"" + JsonEncodedText.Encode(secret).ToString() + "\""));

        var edits = new List<(int Start, int End, string Text)>();
        if (root.Nested is not { } console)
        {
            edits.Add(Insertion(bytes, root, [Member(ConsoleName, "{ " + string.Join(", ", fields.Select(f => Member(f.Name, f.Literal))) + " }")]));
        }
        else
        {
            var missing = new List<string>();
            foreach (var (name, literal) in fields)
            {
                if (console.Values.TryGetValue(name, out var span)) edits.Add((span.Start, span.End, literal));
                else missing.Add(Member(name, literal));
            }
            if (missing.Count > 0) edits.Add(Insertion(bytes, console, missing));
        }

        var text = new StringBuilder();
        var at = 0;
        foreach (var (start, end, replacement) in edits.OrderBy(e => e.Start))
        {
            text.Append(Encoding.UTF8.GetString(bytes, at, start - at)).Append(replacement);
            at = end;
        }
        return text.Append(Encoding.UTF8.GetString(bytes, at, bytes.Length - at)).ToString();
    }

    private static string Member(string name, string literal) => "\"" + name + "\": " + literal;

    /// <summary>
    /// An object as found in the text: where it opens, where its first member starts (-1 when it has
    /// none), the spans of its fields' values by name (ignoring case; the last of a name), and the
    /// object of the nested field asked for (null when it is missing; <see cref="NestedRefused"/>
    /// when its value is no object).
    /// </summary>
    private sealed record ObjectFields(int Open, int FirstMember, Dictionary<string, (int Start, int End)> Values,
        ObjectFields? Nested, bool NestedRefused);

    /// <summary>Reads the object whose start the reader stands on, to its end.</summary>
    private static ObjectFields Fields(ref Utf8JsonReader reader, string? nestedName)
    {
        var open = (int)reader.TokenStartIndex;
        var first = -1;
        var values = new Dictionary<string, (int, int)>(StringComparer.OrdinalIgnoreCase);
        ObjectFields? nested = null;
        var refused = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (first < 0) first = (int)reader.TokenStartIndex;
            var name = reader.GetString()!;
            reader.Read();
            if (nestedName is not null && string.Equals(name, nestedName, StringComparison.OrdinalIgnoreCase))
            {
                refused = reader.TokenType != JsonTokenType.StartObject;
                if (refused) reader.Skip();
                else nested = Fields(ref reader, null);
                continue;
            }
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            values[name] = (start, (int)reader.BytesConsumed);
        }
        return new ObjectFields(open, first, values, refused ? null : nested, refused);
    }

    /// <summary>
    /// The members added at the start of an object: on lines of their own, indented as its first
    /// member, when that member starts a line; else on the object's first line.
    /// </summary>
    private static (int Start, int End, string Text) Insertion(byte[] bytes, ObjectFields target, IReadOnlyList<string> members)
    {
        var after = target.Open + 1;
        if (target.FirstMember < 0) return (after, after, " " + string.Join(", ", members) + " ");
        var gap = Encoding.UTF8.GetString(bytes, after, target.FirstMember - after);
        var line = gap.LastIndexOf('\n');
        var indent = line < 0 ? "" : gap[(line + 1)..];
        var separator = line >= 0 && indent.All(c => c is ' ' or '\t') ? "\n" + indent : " ";
        return (after, after, string.Concat(members.Select(m => separator + m + ",")));
    }
}

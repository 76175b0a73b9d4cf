using System.Text;

namespace Web.Services;

/// <summary>
/// A strict reader for the one shape the page hands over: a flat JSON object of names to strings, numbers, booleans
/// or null. Anything else (nesting, trailing commas, bad escapes, text after the object) is refused whole.
/// </summary>
/// <remarks>
/// Ours rather than System.Text.Json: on the browser's interpreter that library's first use cost about a tenth of a
/// second before the first frame (half a second on a slow phone), and the download carries it only for this.
/// </remarks>
static class FlatJson
{
    /// <summary>The entries in order, later duplicates winning; a string as its text, any other value as its JSON text
    /// (or left out when <paramref name="stringsOnly"/>).</summary>
    /// <exception cref="FormatException">The text is not such an object.</exception>
    public static Dictionary<string, string> Read(string text, bool stringsOnly)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        int i = 0;
        Skip(text, ref i);
        Expect(text, ref i, '{');
        Skip(text, ref i);
        if (Peek(text, i) == '}') i++;
        else
        {
            while (true)
            {
                Skip(text, ref i);
                var key = ReadString(text, ref i);
                Skip(text, ref i);
                Expect(text, ref i, ':');
                Skip(text, ref i);
                if (Peek(text, i) == '"') result[key] = ReadString(text, ref i);
                else
                {
                    var raw = ReadScalar(text, ref i);
                    if (!stringsOnly) result[key] = raw;
                }
                Skip(text, ref i);
                char c = Peek(text, i++);
                if (c == '}') break;
                if (c != ',') throw Fault(i - 1, "',' or '}' expected");
            }
        }
        Skip(text, ref i);
        if (i != text.Length) throw Fault(i, "text after the object");
        return result;
    }

    static char Peek(string s, int i) => i < s.Length ? s[i] : '\0';

    static void Skip(string s, ref int i)
    {
        while (i < s.Length && s[i] is ' ' or '\t' or '\n' or '\r') i++;
    }

    static void Expect(string s, ref int i, char c)
    {
        if (Peek(s, i) != c) throw Fault(i, $"'{c}' expected");
        i++;
    }

    static string ReadString(string s, ref int i)
    {
        Expect(s, ref i, '"');
        int start = i;
        // Most strings hold no escape: taken as one slice.
        while (i < s.Length && s[i] != '"' && s[i] != '\\' && s[i] >= ' ') i++;
        if (Peek(s, i) == '"') return s.Substring(start, i++ - start);
        var sb = new StringBuilder(s, start, i - start, i - start + 16);
        while (true)
        {
            if (i >= s.Length) throw Fault(i, "unterminated string");
            char c = s[i++];
            if (c == '"') return sb.ToString();
            if (c < ' ') throw Fault(i - 1, "control character in a string");
            if (c != '\\') { sb.Append(c); continue; }
            char e = Peek(s, i++);
            switch (e)
            {
                case '"': case '\\': case '/': sb.Append(e); break;
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u':
                    int code = 0;
                    for (int k = 0; k < 4; k++)
                    {
                        int d = HexDigit(Peek(s, i++));
                        if (d < 0) throw Fault(i - 1, "bad \\u escape");
                        code = code * 16 + d;
                    }
                    sb.Append((char)code);
                    break;
                default: throw Fault(i - 1, "bad escape");
            }
        }
    }

    static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    // true, false, null or a number in JSON's own grammar, kept as written.
    static string ReadScalar(string s, ref int i)
    {
        foreach (var word in Words)
            if (string.CompareOrdinal(s, i, word, 0, word.Length) == 0) { i += word.Length; return word; }
        int start = i;
        if (Peek(s, i) == '-') i++;
        if (Peek(s, i) == '0') i++;
        else if (Peek(s, i) is >= '1' and <= '9') Digits(s, ref i);
        else throw Fault(start, "a value expected");
        if (Peek(s, i) == '.') { i++; if (!Digits(s, ref i)) throw Fault(i, "digits expected"); }
        if (Peek(s, i) is 'e' or 'E')
        {
            i++;
            if (Peek(s, i) is '+' or '-') i++;
            if (!Digits(s, ref i)) throw Fault(i, "digits expected");
        }
        return s.Substring(start, i - start);
    }

    static readonly string[] Words = ["true", "false", "null"];

    static bool Digits(string s, ref int i)
    {
        int start = i;
        while (Peek(s, i) is >= '0' and <= '9') i++;
        return i > start;
    }

    static FormatException Fault(int at, string what) => new($"{what} at character {at}");
}

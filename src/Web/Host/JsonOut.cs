using System.Globalization;
using System.Text;

namespace Web.Host;

/// <summary>
/// A JSON text written by hand, for the few texts the host hands the page (the art catalogue, the test views), so
/// the download carries no JSON library: on the browser's interpreter System.Text.Json's writer cost about a tenth
/// of a second on first use, and with its encoder some 20 KB of download. Commas are placed by the writer. The
/// registry generator writes the art catalogue with this same file (linked into it), so both write alike.
/// </summary>
sealed class JsonOut
{
    readonly StringBuilder sb;
    readonly char[] digits = new char[6];
    bool comma; // a value was written at this level: the next one is preceded by a comma

    public JsonOut(int capacity = 4096) => sb = new StringBuilder(capacity);

    public JsonOut Open(char bracket) { Separate(); sb.Append(bracket); comma = false; return this; }
    public JsonOut Close(char bracket) { sb.Append(bracket); comma = true; return this; }

    public JsonOut Name(string name)
    {
        Separate();
        Quoted(name);
        sb.Append(':');
        comma = false;
        return this;
    }

    public JsonOut Str(string? s)
    {
        Separate();
        if (s == null) sb.Append("null"); else Quoted(s);
        comma = true;
        return this;
    }

    // JSON has no NaN or infinity: such a number is written as 0.
    public JsonOut Num(float f)
    {
        Separate();
        if (float.IsNaN(f) || float.IsInfinity(f)) sb.Append('0');
        else if (Math.Abs(f) < 1e9f) Fixed(f);
        else sb.Append(f.ToString("R", CultureInfo.InvariantCulture));
        comma = true;
        return this;
    }

    // Up to six decimals by integer arithmetic, more than any reader of these texts needs: the library's float
    // formatting is large code for the browser's interpreter to run first, and this writes the same digits everywhere.
    void Fixed(float f)
    {
        long micro = (long)Math.Round((double)f * 1_000_000);
        if (micro < 0) { sb.Append('-'); micro = -micro; }
        sb.Append(micro / 1_000_000);
        int frac = (int)(micro % 1_000_000);
        if (frac == 0) return;
        for (int i = 5; i >= 0; i--, frac /= 10) digits[i] = (char)('0' + frac % 10);
        int length = 6;
        while (digits[length - 1] == '0') length--;
        sb.Append('.').Append(digits, 0, length);
    }

    public JsonOut Int(long v) { Separate(); sb.Append(v.ToString(CultureInfo.InvariantCulture)); comma = true; return this; }
    public JsonOut Bool(bool b) { Separate(); sb.Append(b ? "true" : "false"); comma = true; return this; }
    public JsonOut Null() { Separate(); sb.Append("null"); comma = true; return this; }

    public JsonOut Str(string name, string? s) => Name(name).Str(s);
    public JsonOut Num(string name, float f) => Name(name).Num(f);
    public JsonOut Int(string name, long v) => Name(name).Int(v);
    public JsonOut Bool(string name, bool b) => Name(name).Bool(b);

    public override string ToString() => sb.ToString();

    void Separate()
    {
        if (comma) sb.Append(',');
    }

    void Quoted(string s)
    {
        sb.Append('"');
        // Most texts need no escape: one append of the whole, not one per character (on the interpreter, the
        // difference is most of the art catalogue's cost at start).
        if (!NeedsEscape(s)) { sb.Append(s).Append('"'); return; }
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case < ' ': sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: sb.Append(c); break;
            }
        }
        sb.Append('"');
    }

    static bool NeedsEscape(string s)
    {
        foreach (char c in s)
            if (c < ' ' || c == '"' || c == '\\') return true;
        return false;
    }
}

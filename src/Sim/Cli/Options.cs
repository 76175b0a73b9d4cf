/*
 * Turns the arguments after a command into a lookup that the command then queries by name. The
 * constructor refuses unknown, repeated or valueless options, while Int and Seconds check a number
 * only when asked for it. Either way the failure is a UsageException whose message starts with the
 * command name.
 */
using System.Globalization;

namespace Sim.Cli;

/// <summary>
/// "--name value" options and "--name" switches after a command, each checked against the ones the command takes.
/// </summary>
internal sealed class Options
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    readonly string command;

    public Options(string command, IReadOnlyList<string> args, string[] allowed, string[]? switches = null)
    {
        this.command = command;
        switches ??= [];
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // The prefix test comes first, so a[2..] is not taken of an argument shorter than two
            // characters.
            bool isSwitch = a.StartsWith("--", StringComparison.Ordinal) && Array.IndexOf(switches, a[2..]) >= 0;
            if (!isSwitch && (!a.StartsWith("--", StringComparison.Ordinal) || Array.IndexOf(allowed, a[2..]) < 0))
                throw new UsageException($"{command}: unknown argument '{a}' (takes {string.Join(", ", allowed.Concat(switches).Select(x => "--" + x))})");
            if (!isSwitch && i + 1 >= args.Count) throw new UsageException($"{command}: {a} needs a value");
            // A switch is recorded by its key alone. An option takes the next argument whatever it
            // looks like, so --seed -5 works.
            if (!values.TryAdd(a[2..], isSwitch ? "" : args[++i])) throw new UsageException($"{command}: {a} given twice");
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public bool Switch(string name) => values.ContainsKey(name);

    /// <summary>
    /// A null fallback makes the option required; a given fallback is returned without a range
    /// check.
    /// </summary>
    public int Int(string name, int? fallback, int min, int max)
    {
        if (!values.TryGetValue(name, out var s))
            return fallback ?? throw new UsageException($"{command}: --{name} N is required");
        if (!int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) || v < min || v > max)
            throw new UsageException($"{command}: --{name} must be a whole number from {min} to {max}, not '{s}'");
        return v;
    }

    public float Seconds(string name, float max, bool zeroAllowed = false)
    {
        if (!values.TryGetValue(name, out var s)) throw new UsageException($"{command}: --{name} S is required");
        // NaN makes the comparisons below false, so IsFinite has to refuse it.
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v)
            || v < 0 || (v == 0 && !zeroAllowed) || v > max)
            throw new UsageException($"{command}: --{name} must be a number of seconds {(zeroAllowed ? "from 0" : "above 0")} and at most {max}, not '{s}'");
        return v;
    }
}

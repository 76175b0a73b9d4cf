using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Rendering;
using Web.Host;
using Web.Tests.Support;

namespace Web.Tests.Host;

/// <summary>
/// The page reads the display buffer and writes the input batch by the numbers in wwwroot/js/layout.js; the host
/// writes and reads them by its own constants. The two are written apart (one is JavaScript), so every number the
/// page names must be the host's, and every slot the host writes must be named on the page.
/// </summary>
public sealed class PageLayoutTests
{
    static readonly string LayoutJs = File.ReadAllText(Path.Combine(RepoPaths.Root, "src", "Web", "wwwroot", "js", "layout.js"));

    /// <summary>The page's table <paramref name="name"/> (<c>export const name = { a: 1, … }</c>), comments dropped.</summary>
    static Dictionary<string, int> PageTable(string name)
    {
        var m = Regex.Match(LayoutJs, @"export const " + name + @"\s*=\s*\{(?<body>[^}]*)\}");
        Assert.True(m.Success, $"layout.js has no table {name}");
        var body = Regex.Replace(m.Groups["body"].Value, @"//[^\n]*", "");
        return Regex.Matches(body, @"(\w+)\s*:\s*(\d+)").ToDictionary(x => x.Groups[1].Value, x => int.Parse(x.Groups[2].Value));
    }

    static int PageNumber(string name)
    {
        var m = Regex.Match(LayoutJs, @"\b" + name + @"\s*=\s*(\d+)");
        Assert.True(m.Success, $"layout.js has no number {name}");
        return int.Parse(m.Groups[1].Value);
    }

    /// <summary>The host's int constants of <paramref name="type"/> whose names match, keyed by the page's name.</summary>
    static Dictionary<string, int> HostConstants(Type type, string prefix = "", string suffix = "")
        => type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int) && f.Name.StartsWith(prefix) && f.Name.EndsWith(suffix)
                        && f.Name.Length > prefix.Length + suffix.Length && char.IsUpper(f.Name[prefix.Length]))
            .ToDictionary(f => PageName(f.Name[prefix.Length..^suffix.Length], type, prefix), f => (int)f.GetRawConstantValue()!);

    // The page's item and header tables use camelCase keys; its flag and input tables keep the host's case.
    static string PageName(string hostName, Type type, string prefix)
        => type == typeof(DisplayEncoder) && prefix is "H" or "I" ? char.ToLowerInvariant(hostName[0]) + hostName[1..] : hostName;

    static Dictionary<string, int> EnumValues<T>() where T : struct, Enum
        => Enum.GetValues<T>().ToDictionary(v => v.ToString(), v => Convert.ToInt32(v));

    public static TheoryData<string> Tables => new() { "H", "I", "Flag", "In", "Kind", "Fill" };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_table_of_the_page_is_the_hosts(string table)
    {
        var host = table switch
        {
            "H" => HostConstants(typeof(DisplayEncoder), prefix: "H"),
            "I" => HostConstants(typeof(DisplayEncoder), prefix: "I"),
            "Flag" => HostConstants(typeof(DisplayEncoder), suffix: "Flag"),
            // The host names its cancel-everything record for what it does to the fingers.
            "In" => HostConstants(typeof(InputBatch)).Where(p => p.Key != "Stride")
                .ToDictionary(p => p.Key == "CancelAllFingers" ? "CancelAll" : p.Key, p => p.Value),
            "Kind" => EnumValues<DrawKind>(),
            "Fill" => EnumValues<FillMethod>(),
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };
        Assert.Equal(host.OrderBy(p => p.Key), PageTable(table).OrderBy(p => p.Key));
    }

    [Fact]
    public void The_sizes_are_the_hosts()
    {
        Assert.Equal(DisplayEncoder.HeaderSize, PageNumber("HEADER"));
        Assert.Equal(DisplayEncoder.Stride, PageNumber("STRIDE"));
        // Every item slot fits in a stride, and the clip's four numbers are its last.
        Assert.True(DisplayEncoder.IClip + 4 <= DisplayEncoder.Stride);
        Assert.True(DisplayEncoder.HPointsAt < DisplayEncoder.HeaderSize);
    }
}

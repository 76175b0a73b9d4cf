using System.Reflection;

namespace Web.Tests.Support;

static class RepoPaths
{
    /// <summary>The repository root: recorded at build time, else the first folder above the binaries with src/Web.</summary>
    public static string Root { get; } = Find();

    static bool IsRoot(string dir) => File.Exists(Path.Combine(dir, "src", "Web", "Web.csproj"));

    static string Find()
    {
        var recorded = typeof(RepoPaths).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "RepoRoot")?.Value;
        if (recorded != null && IsRoot(recorded)) return recorded;
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (IsRoot(d.FullName)) return d.FullName;
        throw new InvalidOperationException("Cannot find the repository (src/Web/Web.csproj) above " + AppContext.BaseDirectory);
    }
}

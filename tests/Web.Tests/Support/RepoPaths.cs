namespace Web.Tests.Support;

static class RepoPaths
{
    /// <summary>The repository root: the first folder above the test binaries that holds src/Web/Web.csproj.</summary>
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "src", "Web", "Web.csproj"))) return d.FullName;
        // Artifacts may live outside the tree (--artifacts-path): fall back to the working folder and its parents.
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "src", "Web", "Web.csproj"))) return d.FullName;
        throw new InvalidOperationException("Cannot find the repository (src/Web/Web.csproj) above " + AppContext.BaseDirectory);
    }
}

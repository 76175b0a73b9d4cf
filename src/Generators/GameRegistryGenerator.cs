using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Generators;

/// <summary>
/// Writes the Game assembly's registration tables into <c>Game.Shell.GameTypes</c>: every class marked
/// <c>[LevelScene("name")]</c> with its <c>Build</c> (looked up by name), every <c>[ArtSource]</c>'s <c>Entries</c>, every
/// <c>[ClipSource]</c>'s <c>Clips</c>, a reset for every static <c>instance</c> field, and the art catalogue's JSON. The tables name the
/// members directly, so the compiler checks them and the trimmer keeps exactly what they use.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class GameRegistryGenerator : IIncrementalGenerator
{
    const string LevelScene = "Game.Scenes.LevelSceneAttribute";
    const string ArtSource = "Game.Art.ArtSourceAttribute";
    const string ClipSource = "Game.Audio.ClipSourceAttribute";

    static readonly DiagnosticDescriptor Unreachable = new(
        "TPG001", "Static instance out of the reset's reach",
        "The static field '{0}' cannot be reset for tests: its class or its type is not visible inside the assembly; make them internal",
        "Registration", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly DiagnosticDescriptor NoMember = new(
        "TPG002", "Marked class without its member",
        "'{0}' is marked [{1}] but has no public static {2}: the catalogue would never see it",
        "Registration", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly DiagnosticDescriptor ArtNotConstant = new(
        "TPG003", "Art entry the compiler cannot evaluate",
        "The art catalogue is written at compile time from constant entries: {0}",
        "Registration", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly DiagnosticDescriptor SceneClaimedTwice = new(
        "TPG004", "Two classes build one scene",
        "The scene '{0}' is marked [LevelScene] on more than one class: {1}",
        "Registration", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly SymbolDisplayFormat Full = SymbolDisplayFormat.FullyQualifiedFormat
        .WithMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.UseSpecialTypes);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Each finding is plain strings, so an unchanged finding leaves the output cached.
        var scenes = context.SyntaxProvider.ForAttributeWithMetadataName(LevelScene,
            static (n, _) => n is ClassDeclarationSyntax,
            static (ctx, _) => (Type: ((INamedTypeSymbol)ctx.TargetSymbol).ToDisplayString(Full),
                Names: string.Join("\n", ctx.Attributes.Select(a => a.ConstructorArguments.Length == 1 ? a.ConstructorArguments[0].Value as string ?? "" : ""))))
            .Collect();
        var art = TypesMarked(context, ArtSource, "Entries");
        var clips = TypesMarked(context, ClipSource, "Clips");
        var instances = context.SyntaxProvider.CreateSyntaxProvider(
                static (n, _) => n is VariableDeclaratorSyntax { Identifier.Text: "instance", Parent.Parent: FieldDeclarationSyntax f }
                                 && f.Modifiers.Any(SyntaxKind.StaticKeyword),
                static (ctx, _) => Instance(ctx))
            .Where(static f => f.Type.Length > 0)
            .Collect();

        // The levels' language files (AdditionalFiles): which files hold the ids of each prefix.
        var texts = context.AdditionalTextsProvider
            .Where(static f => IsMoreText(f.Path))
            .Select(static (f, ct) => (Stem: System.IO.Path.GetFileNameWithoutExtension(f.Path), Prefixes: string.Join("\n", IdPrefixes(f.GetText(ct)?.ToString() ?? ""))))
            .Collect();

        var all = scenes.Combine(art).Combine(clips).Combine(instances).Combine(texts).Combine(context.CompilationProvider);
        context.RegisterSourceOutput(all, static (spc, x) =>
        {
            var (((((s, a), c), i), t), compilation) = x;
            foreach (var (name, types) in Claimed(s))
                spc.ReportDiagnostic(Diagnostic.Create(SceneClaimedTwice, Location.None, name, types));
            foreach (var f in i.Where(f => !f.Reachable))
                spc.ReportDiagnostic(Diagnostic.Create(Unreachable, Location.None, f.Type + ".instance"));
            foreach (var (type, _) in a.Where(t => !t.Has))
                spc.ReportDiagnostic(Diagnostic.Create(NoMember, Location.None, type.Replace("global::", ""), "ArtSource", "Entries"));
            foreach (var (type, _) in c.Where(t => !t.Has))
                spc.ReportDiagnostic(Diagnostic.Create(NoMember, Location.None, type.Replace("global::", ""), "ClipSource", "Clips"));
            var artTypes = Present(a);
            var (json, fault) = ArtCatalogueWriter.Write(compilation, artTypes.OrderBy(t => t, StringComparer.Ordinal));
            if (fault != null) spc.ReportDiagnostic(Diagnostic.Create(ArtNotConstant, Location.None, fault));
            spc.AddSource("GameTypes.g.cs", Emit(s, artTypes, Present(c), i.Where(f => f.Reachable), json ?? "[]", TextIndex(t)));
        });
    }

    /// <summary>The classes marked with an attribute, each with whether it has the public static member the catalogue reads.</summary>
    static IncrementalValueProvider<System.Collections.Immutable.ImmutableArray<(string Type, bool Has)>> TypesMarked(
        IncrementalGeneratorInitializationContext context, string attribute, string member)
        => context.SyntaxProvider.ForAttributeWithMetadataName(attribute,
                static (n, _) => n is ClassDeclarationSyntax,
                (ctx, _) => (((INamedTypeSymbol)ctx.TargetSymbol).ToDisplayString(Full),
                    ((INamedTypeSymbol)ctx.TargetSymbol).GetMembers(member).Any(m => m.IsStatic && m.DeclaredAccessibility == Accessibility.Public && m is IPropertySymbol or IFieldSymbol)))
            .Collect();

    // Resources/I18n/more/<name>.<code>
    static bool IsMoreText(string path)
    {
        var dir = System.IO.Path.GetDirectoryName(path) ?? "";
        return System.IO.Path.GetFileName(dir) == "more" && System.IO.Path.GetFileName(System.IO.Path.GetDirectoryName(dir) ?? "") == "I18n";
    }

    /// <summary>The prefixes (the text before the first dot) of a language file's ids, read by the game's own rules.</summary>
    static IEnumerable<string> IdPrefixes(string file)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var raw in file.Split('\n'))
        {
            var line = raw.EndsWith("\r", StringComparison.Ordinal) ? raw.Substring(0, raw.Length - 1) : raw;
            int eq = line.IndexOf('=');
            if (eq < 0 || line.StartsWith("#", StringComparison.Ordinal)) continue;
            var id = line.Substring(0, eq);
            int dot = id.IndexOf('.');
            var prefix = dot < 0 ? id : id.Substring(0, dot);
            if (seen.Add(prefix)) yield return prefix;
        }
    }

    /// <summary>"prefix=name,name" lines, sorted: for each id prefix, the more files (any language) that hold such ids.</summary>
    static string TextIndex(System.Collections.Immutable.ImmutableArray<(string Stem, string Prefixes)> files)
    {
        var index = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var (stem, prefixes) in files)
        {
            if (prefixes.Length == 0) continue; // a file without ids
            foreach (var p in prefixes.Split('\n'))
            {
                if (!index.TryGetValue(p, out var stems)) index[p] = stems = new SortedSet<string>(StringComparer.Ordinal);
                stems.Add(stem);
            }
        }
        return string.Join("\n", index.Select(e => e.Key + "=" + string.Join(",", e.Value)));
    }

    /// <summary>Every (class, scene name) pair, ordered by class name; a name two classes claim keeps only its first.</summary>
    static IEnumerable<(string Type, string Name)> SceneNames(System.Collections.Immutable.ImmutableArray<(string Type, string Names)> scenes)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (type, names) in scenes.OrderBy(s => s.Type, StringComparer.Ordinal))
            foreach (var name in names.Split('\n'))
                if (seen.Add(name)) yield return (type, name);
    }

    /// <summary>Scene names more than one marked class claims, with the classes.</summary>
    static IEnumerable<(string Name, string Types)> Claimed(System.Collections.Immutable.ImmutableArray<(string Type, string Names)> scenes)
        => scenes.SelectMany(s => s.Names.Split('\n').Select(n => (Name: n, s.Type)))
            .GroupBy(x => x.Name, StringComparer.Ordinal)
            .Where(g => g.Count() > 1)
            .Select(g => (g.Key, string.Join(", ", g.Select(x => x.Type.Replace("global::", "")).OrderBy(t => t, StringComparer.Ordinal))));

    static System.Collections.Immutable.ImmutableArray<string> Present(System.Collections.Immutable.ImmutableArray<(string Type, bool Has)> types)
        => types.Where(t => t.Has).Select(t => t.Type).ToImmutableArray();

    /// <summary>A static, writable, reference-typed <c>instance</c> of a non-generic class; generic classes reset their own.</summary>
    static (string Type, string FieldType, bool Direct, bool Reachable) Instance(GeneratorSyntaxContext ctx)
    {
        if (ctx.SemanticModel.GetDeclaredSymbol(ctx.Node) is not IFieldSymbol f
            || f.IsReadOnly || f.IsConst || f.Type.IsValueType || IsGeneric(f.ContainingType))
            return ("", "", false, false);
        var asm = ctx.SemanticModel.Compilation.Assembly;
        var comp = ctx.SemanticModel.Compilation;
        bool direct = comp.IsSymbolAccessibleWithin(f, asm);
        // A private field of a visible class with a visible type is reached through an accessor.
        bool reachable = direct || comp.IsSymbolAccessibleWithin(f.ContainingType, asm) && comp.IsSymbolAccessibleWithin(f.Type, asm);
        return (f.ContainingType.ToDisplayString(Full), f.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(Full), direct, reachable);
    }

    static bool IsGeneric(INamedTypeSymbol? t)
    {
        for (; t != null; t = t.ContainingType)
            if (t.IsGenericType) return true;
        return false;
    }

    static string Emit(
        System.Collections.Immutable.ImmutableArray<(string Type, string Names)> scenes,
        System.Collections.Immutable.ImmutableArray<string> art,
        System.Collections.Immutable.ImmutableArray<string> clips,
        IEnumerable<(string Type, string FieldType, bool Direct, bool Reachable)> instances,
        string artJson, string textIndex)
    {
        var sb = new StringBuilder();
        sb.AppendLine("// <auto-generated/> by Generators.GameRegistryGenerator");
        sb.AppendLine("#nullable enable");
        sb.AppendLine("namespace Game.Shell;");
        sb.AppendLine();
        sb.AppendLine("static partial class GameTypes");
        sb.AppendLine("{");

        EmitMarkedScenes(sb, SceneNames(scenes).ToList());
        Sources(sb, "MarkedArt", "global::Game.Art.ArtEntry", art, "Entries");
        sb.AppendLine("    /// <summary>The art catalogue as the page reads it: ArtCatalog.All in JSON, written when the game is compiled.</summary>");
        sb.Append("    public const string ArtJson = ").Append(SymbolDisplay.FormatLiteral(artJson, quote: true)).AppendLine(";");
        sb.AppendLine();
        Sources(sb, "MarkedClips", "global::Engine.Audio.AudioClip", clips, "Clips");
        sb.AppendLine("    /// <summary>For each id prefix of the levels' language files, \"prefix=name,name\" lines naming the files that hold such ids.</summary>");
        sb.Append("    public const string TextIndex = ").Append(SymbolDisplay.FormatLiteral(textIndex, quote: true)).AppendLine(";");
        sb.AppendLine();

        var list = instances.OrderBy(i => i.Type, StringComparer.Ordinal).ToList();
        sb.AppendLine("    private static partial void ResetInstances()");
        sb.AppendLine("    {");
        for (int k = 0; k < list.Count; k++)
            sb.Append("        ").Append(list[k].Direct ? list[k].Type + ".instance" : "Instance" + k + "(null)").AppendLine(" = null;");
        sb.AppendLine("    }");
        for (int k = 0; k < list.Count; k++)
        {
            if (list[k].Direct) continue;
            sb.AppendLine("    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.StaticField, Name = \"instance\")]");
            sb.Append("    static extern ref ").Append(list[k].FieldType).Append("? Instance").Append(k).Append('(').Append(list[k].Type).AppendLine("? owner);");
        }
        sb.AppendLine("}");
        return sb.ToString();
    }

    // Names a bucket's method holds at most: each is translated by the browser's interpreter when one of its
    // scenes is first built, so a start pays for a few cases, not for all ~200.
    const int ScenesPerBucket = 8;

    /// <summary>
    /// The marked scenes by name: one small switch per bucket of names, the bucket found from a hash of the name.
    /// A single switch of every name was the assembly's largest method, translated when home was first built and
    /// costing the browser's start a tenth of a second or more.
    /// </summary>
    static void EmitMarkedScenes(StringBuilder sb, List<(string Type, string Name)> named)
    {
        int buckets = Math.Max(1, (named.Count + ScenesPerBucket - 1) / ScenesPerBucket);
        var byBucket = named.GroupBy(n => SceneBucket(n.Name, buckets)).OrderBy(g => g.Key).ToList();
        sb.AppendLine("    private static partial global::System.Action<global::Engine.Scenes.SceneBuilder>? MarkedScene(string name)");
        sb.AppendLine("    {");
        sb.AppendLine("        // FNV-1a over the name's UTF-16 units, as the generator computed it.");
        sb.AppendLine("        uint h = 2166136261;");
        sb.AppendLine("        foreach (char c in name) h = unchecked((h ^ c) * 16777619);");
        sb.Append("        switch ((int)(h % ").Append(buckets).AppendLine("u))");
        sb.AppendLine("        {");
        foreach (var g in byBucket)
            sb.Append("            case ").Append(g.Key).Append(": return MarkedScene").Append(g.Key).AppendLine("(name);");
        sb.AppendLine("            default: return null;");
        sb.AppendLine("        }");
        sb.AppendLine("    }");
        sb.AppendLine();
        foreach (var g in byBucket)
        {
            sb.Append("    static global::System.Action<global::Engine.Scenes.SceneBuilder>? MarkedScene").Append(g.Key).AppendLine("(string name)");
            sb.AppendLine("    {");
            // Each case is a lambda, not the method group, so a level's class is loaded only when that level is built.
            sb.AppendLine("        switch (name)");
            sb.AppendLine("        {");
            foreach (var (type, name) in g)
                sb.Append("            case ").Append(SymbolDisplay.FormatLiteral(name, quote: true)).Append(": return static b => ").Append(type).AppendLine(".Build(b);");
            sb.AppendLine("            default: return null;");
            sb.AppendLine("        }");
            sb.AppendLine("    }");
            sb.AppendLine();
        }
    }

    static int SceneBucket(string name, int buckets)
    {
        uint h = 2166136261;
        foreach (char c in name) h = unchecked((h ^ c) * 16777619);
        return (int)(h % (uint)buckets);
    }

    static void Sources(StringBuilder sb, string method, string item, System.Collections.Immutable.ImmutableArray<string> types, string member)
    {
        sb.Append("    private static partial global::System.Collections.Generic.IEnumerable<global::System.Collections.Generic.IEnumerable<").Append(item).Append(">> ").Append(method).AppendLine("()");
        sb.AppendLine("    {");
        // Ordered by full name, so the catalogue's order never depends on the build.
        foreach (var t in types.OrderBy(t => t, StringComparer.Ordinal))
            sb.Append("        yield return ").Append(t).Append('.').Append(member).AppendLine(";");
        sb.AppendLine("        yield break;");
        sb.AppendLine("    }");
        sb.AppendLine();
    }
}

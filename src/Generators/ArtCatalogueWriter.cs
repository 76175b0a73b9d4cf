using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Web.Host;

namespace Generators;

/// <summary>
/// The art catalogue as the page's art module reads it, written at compile time from the entries' source: the shell's
/// <c>ArtCatalog.Shell</c>, then each art source's <c>Entries</c> in the order given. Every entry is a constructor call
/// with constant arguments, so its values are read from the compiler; the browser then starts without building
/// and serialising the catalogue on its interpreter (a fifth of a second on a slow phone).
/// </summary>
static class ArtCatalogueWriter
{
    /// <summary>The JSON text, or the reason it cannot be written (an entry the compiler cannot evaluate).</summary>
    public static (string? Json, string? Fault) Write(Compilation compilation, IEnumerable<string> sourceTypes)
    {
        var w = new JsonOut(16 * 1024).Open('[');
        var lists = new List<(string Type, string Member)> { ("Game.Art.ArtCatalog", "Shell") };
        lists.AddRange(sourceTypes.Select(t => (t.Replace("global::", ""), "Entries")));
        foreach (var (type, member) in lists)
        {
            var symbol = compilation.GetTypeByMetadataName(type)?.GetMembers(member).FirstOrDefault();
            var init = symbol?.DeclaringSyntaxReferences.Select(r => r.GetSyntax()).Select(Initializer).FirstOrDefault(i => i != null);
            if (init is not CollectionExpressionSyntax list) return (null, $"{type}.{member} is not a collection expression");
            var model = compilation.GetSemanticModel(list.SyntaxTree);
            foreach (var element in list.Elements)
            {
                if (element is not ExpressionElementSyntax { Expression: BaseObjectCreationExpressionSyntax creation }
                    || model.GetSymbolInfo(creation).Symbol is not IMethodSymbol ctor)
                    return (null, $"an element of {type}.{member} is not an entry's constructor call");
                var values = new Dictionary<string, object?>();
                var args = creation.ArgumentList?.Arguments ?? default;
                for (int k = 0; k < args.Count; k++)
                {
                    var p = args[k].NameColon is { } nc ? ctor.Parameters.FirstOrDefault(x => x.Name == nc.Name.Identifier.Text) : k < ctor.Parameters.Length ? ctor.Parameters[k] : null;
                    var c = model.GetConstantValue(args[k].Expression);
                    if (p == null || !c.HasValue) return (null, $"'{args[k]}' in {type}.{member} is not a constant");
                    values[p.Name] = c.Value;
                }
                foreach (var p in ctor.Parameters)
                    if (!values.ContainsKey(p.Name)) values[p.Name] = p.HasExplicitDefaultValue ? p.ExplicitDefaultValue : null;
                var shapeType = ctor.Parameters.First(p => p.Name == "Shape").Type;
                string shape = shapeType.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(f => f.HasConstantValue && Equals(f.ConstantValue, values["Shape"]))?.Name.ToLowerInvariant() ?? "";
                w.Open('{').Str("name", values["Name"] as string).Str("shape", shape).Str("fill", values["Fill"] as string)
                    .Str("stroke", values["Stroke"] as string)
                    .Num("strokeWidth", Convert.ToSingle(values["StrokeWidth"], CultureInfo.InvariantCulture))
                    .Num("cornerRadius", Convert.ToSingle(values["CornerRadius"], CultureInfo.InvariantCulture));
                if (values["Glyph"] is string glyph) w.Str("glyph", glyph);
                if (values.TryGetValue("Svg", out var svg) && svg is string drawing) w.Str("svg", drawing);
                if (values.TryGetValue("Backing", out var backing) && backing is true) w.Name("backing").Bool(true);
                if (values.TryGetValue("Tints", out var tints) && tints is true) w.Name("tints").Bool(true);
                w.Close('}');
            }
        }
        return (w.Close(']').ToString(), null);
    }

    static ExpressionSyntax? Initializer(SyntaxNode node) => node switch
    {
        PropertyDeclarationSyntax p => p.Initializer?.Value,
        VariableDeclaratorSyntax v => v.Initializer?.Value,
        _ => null,
    };
}

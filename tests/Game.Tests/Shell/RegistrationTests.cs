using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Art;
using Game.Audio;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// The compile-time registration tables against what reflection finds in the assembly: a class the generator
/// missed would build no scene, draw no art, play no clip or keep a stale instance between tests.
/// </summary>
public class RegistrationTests
{
    static readonly Type[] GameTypes = typeof(GameBuild).Assembly.GetTypes();

    [Fact]
    public void Every_marked_scene_is_built_by_its_class()
    {
        var list = GameBuild.Create();
        var marked = GameTypes.SelectMany(t => t.GetCustomAttributes<LevelSceneAttribute>().Select(a => (t, a.SceneName))).ToList();
        Assert.NotEmpty(marked);
        Assert.All(marked, m =>
        {
            int i = list.IndexOf(m.SceneName);
            Assert.True(i >= 0, $"{m.SceneName} is not in the build list");
            Assert.Equal(m.t.GetMethod("Build"), CalledBy(GameBuild.Marked(m.SceneName)!));
        });
    }

    /// <summary>The one method a scene's builder calls: the generated table wraps each Build in a lambda.</summary>
    static MethodBase? CalledBy(Delegate d)
    {
        var il = d.Method.GetMethodBody()!.GetILAsByteArray()!;
        const byte Call = 0x28;
        int at = Array.IndexOf(il, Call);
        return at < 0 || at + 5 > il.Length ? null : d.Method.Module.ResolveMethod(BitConverter.ToInt32(il, at + 1));
    }

    [Fact]
    public void Every_art_and_clip_source_is_in_its_catalogue()
    {
        var sources = new (Type Mark, string Member, IEnumerable<object> Catalogue)[]
        {
            (typeof(ArtSourceAttribute), "Entries", ArtCatalog.All),
            (typeof(ClipSourceAttribute), "Clips", GameClips.All),
        };
        foreach (var (mark, member, catalogue) in sources)
        {
            var all = catalogue.ToHashSet(ReferenceEqualityComparer.Instance);
            var marked = GameTypes.Where(t => t.IsDefined(mark, inherit: false)).ToList();
            Assert.NotEmpty(marked);
            foreach (var t in marked)
            {
                var items = (System.Collections.IEnumerable)t.GetProperty(member, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
                Assert.All(items.Cast<object>(), e => Assert.Contains(e, all));
            }
        }
    }

    [Fact]
    public void The_test_reset_clears_every_static_instance()
    {
        var fields = GameTypes.Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => f.Name == "instance" && !f.IsInitOnly && !f.IsLiteral && !f.FieldType.IsValueType)
            .ToList();
        Assert.NotEmpty(fields);
        // A bare object stands in for a live one: the reset must only forget it.
        foreach (var f in fields) f.SetValue(null, RuntimeHelpers.GetUninitializedObject(f.FieldType));
        GameStatics.ResetForTests();
        Assert.All(fields, f => Assert.Null(f.GetValue(null)));
    }
}

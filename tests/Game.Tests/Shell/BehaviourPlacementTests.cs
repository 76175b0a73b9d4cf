using Engine.Core;
using Game.Tests.Support;

namespace Game.Tests.Shell;

/// <summary>
/// Every behaviour the game defines must sit in some scene of the build list: a class that only a fixture holds is
/// one that no player ever meets. The exceptions say why they are not in a scene.
/// </summary>
public class BehaviourPlacementTests : GameTest
{
    static readonly Dictionary<string, string> Excepted = new()
    {
        // Empty by design: they do nothing, so no scene is the better for holding them.
        ["NewBehaviourScript"] = "an empty script that no scene needs",
        ["Add_Level1"] = "a scene component without behaviour",
        ["VaoGame2"] = "a scene component without behaviour",
        ["settingManager"] = "a scene component without behaviour",
        ["sfa"] = "a scene component without behaviour",
        // Only on templates, which are copied in play and never stand in the scene as built.
        ["DleteEffect"] = "on the effect templates easy11, easy12, easy109 and easy110 copy in play",
        ["OverlayMark"] = "on the wrong-mark template the F-series answer scenes copy in play",
    };

    static IEnumerable<Type> BehaviourClasses() => typeof(Game.Scenes.GameBuild).Assembly.GetTypes()
        .Where(t => t.IsClass && !t.IsAbstract && !t.ContainsGenericParameters && t.IsSubclassOf(typeof(Behaviour)));

    static SortedSet<string> Placed()
    {
        var h = NewHost(Real);
        var names = new SortedSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Real.Count; i++)
        {
            // Read as built and after the first frame: some scenes add behaviours as they start. Inactive objects
            // count, since outcome objects wait switched off.
            h.Engine.LoadNow(i);
            Collect(h, names);
            h.Frame();
            Collect(h, names);
        }
        Assert.Empty(h.Errors);
        return names;
    }

    static void Collect(Engine.Headless.HeadlessHost h, SortedSet<string> into)
    {
        foreach (var c in h.Engine.Lifecycle.Components)
            if (c is Behaviour b) into.Add(b.GetType().Name);
    }

    [Fact]
    public void Every_behaviour_class_sits_in_a_scene_of_the_build_list_or_says_why_not()
    {
        var placed = Placed();
        var missing = BehaviourClasses().Select(t => t.Name)
            .Where(n => !placed.Contains(n) && !Excepted.ContainsKey(n)).OrderBy(n => n, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "in no scene: " + string.Join(", ", missing));
        // A stale exception hides nothing today but would let its class drift out of play unnoticed later.
        var stale = Excepted.Keys.Where(placed.Contains).ToList();
        Assert.True(stale.Count == 0, "in a scene now, drop the exception: " + string.Join(", ", stale));
        Assert.All(Excepted.Values, reason => Assert.False(string.IsNullOrWhiteSpace(reason)));
    }
}

using Engine.Headless;
using Engine.Scenes;
using Engine.Services;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Support;

/// <summary>
/// Base of every test that runs scenes: the game's statics are reset first, so each play-through starts as a
/// fresh launch would, and hosts get the game's own services.
/// </summary>
public abstract class GameTest
{
    static readonly Lazy<BuildList> real = new(GameBuild.Create);
    static readonly Lazy<BuildList> fixture = new(() => GameBuild.Create(FixtureLevels.Replacements()));

    protected GameTest() => GameStatics.ResetForTests();

    /// <summary>The game's own build list.</summary>
    protected static BuildList Real => real.Value;

    /// <summary>The game's build list with simple right/wrong test levels in place of the first levels of each part.</summary>
    protected static BuildList Fixture => fixture.Value;

    protected static HeadlessHost NewHost(BuildList list, IPreferences? prefs = null)
    {
        var h = new HeadlessHost(list, prefs);
        GameBuild.ConfigureServices(h.Engine.Services);
        return h;
    }

    protected static MemoryPreferences Prefs(params (string key, int value)[] ints)
    {
        var p = new MemoryPreferences();
        foreach (var (k, v) in ints) p.SetInt(k, v);
        return p;
    }

    /// <summary>Whether the named button is there and takes clicks.</summary>
    protected static bool Interactable(HeadlessHost h, string name) => h.Get(name).GetComponent<Engine.UI.Button>()!.Interactable;

    /// <summary>Taps the named buttons in turn ("back" is the device back key), letting each panel finish its slide.</summary>
    protected static HeadlessHost Taps(HeadlessHost h, string steps)
    {
        foreach (var step in steps.Split(' '))
            (step == "back" ? h.Back() : h.Tap(step)).Run(0.3f);
        return h;
    }

    protected static bool ChildActive(HeadlessHost h, string name, string child) => h.Get(name).Child(child)!.ActiveSelf;
}

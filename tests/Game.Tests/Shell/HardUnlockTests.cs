using Engine.Scenes;
using Game.Art;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Shell.Flow;
using Game.Shell.Keys;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>The five-key unlock on the part-one list's hard-part button, on the real build list, through taps only.</summary>
public class HardUnlockTests : GameTest
{
    // An unlock button that stays reachable after the unlock, as a scene other than the list could place it.
    static readonly Lazy<BuildList> open = new(() => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
    {
        ["level84"] = b =>
        {
            var lv = LevelKit.Level(b, PartKind.One, "fixture.caption");
            var gate = b.Add(new controllerpart(), b.Object("controller"));
            Ui.Button(b, "chooseOK", lv.Canvas, 0, 0, 400, 160, null, gate.chooseOK, plainLabel: "unlock");
        },
    }));

    [Theory]
    [InlineData(5, 0)]
    [InlineData(12, 7)]
    [InlineData(int.MaxValue, int.MaxValue - 5)]
    public void Five_keys_open_the_hard_part_button_but_not_the_menus_hard_entries(int keys, int left)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start("LevelNew");
        Assert.True(h.IsActive("uncomplete1"));
        h.Tap("chooseOK").Frame();
        Assert.Equal((left, 1, 0), (h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.part1), h.Prefs.GetInt(K.phankho)));
        Assert.False(h.IsActive("uncomplete1"));

        // The lock blinks for 0.9 s, then the open lock stands in its place for a moment, and then no lock at all.
        h.Run(0.4f);
        Assert.False(h.IsActive("mo"));
        h.Run(0.6f);
        Assert.False(h.Get("part2ne").Child("lockne")!.ActiveSelf);
        Assert.True(h.IsActive("mo"));
        h.Run(0.7f);
        Assert.False(h.IsActive("mo") || h.Get("part2ne").Child("lockne")!.ActiveSelf);
        Assert.DoesNotContain(h.Engine.Display.Items, i => i.Name == "mo");

        h.Tap("part2ne").Frame();
        Assert.Equal("level86", h.SceneName);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void The_unlock_price_reads_as_a_price_not_as_the_balance(int keys)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start("LevelNew");
        var offer = h.Get("chooseOK");
        var drawn = h.Engine.Display.Items.Where(i => i.Name is { } n && (n == "chooseOK" || n.StartsWith("chooseOK", StringComparison.Ordinal))).ToList();
        // Its own look, never the dark badge the HUD's key balance sits on, with a word that names it.
        Assert.Contains(drawn, i => i.Name == "chooseOK" && i.Art == KeyArt.PriceTag);
        Assert.DoesNotContain(drawn, i => i.Art == ArtCatalog.Badge);
        Assert.Contains(drawn, i => i.Text == "Unlock");
        Assert.Contains(drawn, i => i.Text == "5");
        Assert.DoesNotContain(drawn, i => i.Text == keys.ToString());
        Assert.True(offer.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    public void Fewer_keys_take_nothing_and_blink_the_refusal_until_it_is_closed(int keys)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start("LevelNew");
        h.Tap("chooseOK").Frame();
        Assert.Equal((keys, 0), (h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.part1)));
        Assert.True(h.IsActive("hand"));
        Assert.True(h.IsActive("uncomplete1"));

        // One cycle: blinks for 0.75 s, stays shown until 1.75 s, then blinks again while the refusal stands.
        var text = h.FindAny("text")!;
        h.Run(1.0f);
        Assert.True(text.ActiveSelf);
        h.Run(0.82f);
        Assert.False(text.ActiveSelf);

        h.Tap("tatUncompete").Frame();
        Assert.False(h.IsActive("uncomplete1"));
        Assert.False(h.IsActive("hand"));
        // The running cycle ends with the text shown, and no other follows.
        h.Run(2f);
        for (int f = 0; f < 120; f++) { h.Frame(); Assert.True(text.ActiveSelf); }

        h.Tap("part2ne").Frame();
        Assert.Equal(("LevelNew", keys), (h.SceneName, h.Prefs.GetInt(K.chiakhoa)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Once_open_the_offer_is_gone_from_the_list_and_a_reachable_unlock_takes_nothing_more()
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 10), (K.part1, 1))).Start("LevelNew");
        Assert.Null(h.Find("chooseOK"));

        h = NewHost(open.Value, Prefs((K.chiakhoa, 10))).Start("level84");
        h.Tap("chooseOK").Frame().Tap("chooseOK").Frame();
        Assert.Equal((5, 1), (h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.part1)));
    }
}

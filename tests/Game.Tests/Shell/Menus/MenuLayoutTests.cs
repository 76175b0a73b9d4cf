using Engine.Core;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>
/// The menus as first shown: every button on the screen and clear of the banner's strip, no two buttons over each
/// other, the ground drawn under everything else, and a level list that opens on whole rows (no button cut by the
/// list's edge).
/// </summary>
public class MenuLayoutTests : GameTest
{
    // The bottom of the 1920-unit screen kept free for a banner.
    const float Reserve = 80;

    public static TheoryData<string> Menus() => new() { "home", "SELECTmenu", "LevelNew", "level86" };

    static HeadlessHost Open(string scene)
        => NewHost(Real, Prefs((K.khoidongUI, 1))).Start(scene).Run(1f);

    // The buttons a press can reach, each with its screen rectangle; those in a list's scroll content apart.
    static List<(SceneObject o, ScreenRect r)> Buttons(HeadlessHost h, bool inList)
        => h.Engine.FindAllOf<Button>()
            .Where(b => b.Owner.ActiveInHierarchy && IsInList(b.Owner) == inList)
            .Select(b => (b.Owner, b.Owner.GetComponent<RectElement>()!.ScreenRect)).ToList();

    static bool IsInList(SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent) if (p.GetComponent<ScrollView>() != null) return true;
        return false;
    }

    static bool IsAncestor(SceneObject a, SceneObject b)
    {
        for (var p = b.Parent; p != null; p = p.Parent) if (p == a) return true;
        return false;
    }

    // Touching edges are not an overlap.
    static bool Overlap(ScreenRect a, ScreenRect b)
        => a.X + 0.5f < b.X + b.W && b.X + 0.5f < a.X + a.W && a.Y + 0.5f < b.Y + b.H && b.Y + 0.5f < a.Y + a.H;

    [Theory]
    [MemberData(nameof(Menus))]
    public void Buttons_lie_on_the_screen_above_the_banner_strip_and_apart(string scene)
    {
        var h = Open(scene);
        var buttons = Buttons(h, inList: false);
        Assert.NotEmpty(buttons);
        var faults = new List<string>();
        foreach (var (o, r) in buttons)
            if (r.X < 0 || r.X + r.W > 1080 || r.Y < Reserve || r.Y + r.H > 1920)
                faults.Add($"'{o.Name}' at {r} leaves the screen or enters the bottom {Reserve}");
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
            {
                var (a, ra) = buttons[i];
                var (b, rb) = buttons[j];
                if (!IsAncestor(a, b) && !IsAncestor(b, a) && Overlap(ra, rb)) faults.Add($"'{a.Name}' and '{b.Name}' overlap");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Menus))]
    public void The_ground_is_drawn_before_anything_else(string scene)
    {
        var h = Open(scene);
        var ground = h.Engine.FindAllOf<Engine.UI.Image>().Where(i => i.Owner.Parent?.Name == "menuGround").Select(i => i.Owner.Name).ToHashSet();
        Assert.NotEmpty(ground);
        var items = h.Engine.Display.Items;
        int lastGround = -1, firstOther = int.MaxValue;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Name is { } n && ground.Contains(n)) lastGround = i;
            else if (items[i].Kind is DrawKind.UiText or DrawKind.UiImage) firstOther = Math.Min(firstOther, i);
        }
        // A caption or button drawn before the ground would be hidden under it.
        Assert.True(lastGround < firstOther, $"'{(firstOther < items.Count ? items[firstOther].Name : "")}' is drawn under the ground");
    }

    [Theory]
    [InlineData("LevelNew")]
    [InlineData("level86")]
    public void A_level_list_opens_on_whole_rows_clear_of_the_other_buttons(string scene)
    {
        var h = Open(scene);
        var view = h.Get("scroll").GetComponent<RectElement>()!.ScreenRect;
        var inList = Buttons(h, inList: true);
        Assert.NotEmpty(inList);
        // A button the list's edge cuts through is a row shown in part.
        Assert.All(inList, b =>
        {
            var cut = b.r.Intersect(view);
            Assert.True(cut.W * cut.H == 0 || (cut.W == b.r.W && cut.H == b.r.H), $"'{b.o.Name}' at {b.r} is cut by the list's edge {view}");
        });
        Assert.All(Buttons(h, inList: false), b => Assert.False(Overlap(b.r, view), $"'{b.o.Name}' at {b.r} lies over the list {view}"));
    }
}

/*
 * Runs one scene in headless hosts and compares text dumps of what they display. The theory takes
 * a named change from a table, applies it to a host that has already drawn unchanged frames and to
 * a second host before its first frame, then expects equal dumps. Both hosts must get the same
 * scene and the same delegate, or the comparison means nothing. Two further tests cover a
 * destroyed element and a tap on a button that game code has moved.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A canvas that did not change replays its last items; every kind of change must still reach the display list.
/// The oracle is a second host that gets the same change before its first frame, so its items come from a full walk.
/// A camera change moves nothing on the screen, but the UI transforms' world places must follow it.
/// </summary>
public class StillCanvasTests
{
    /// <summary>
    /// The change table finds its targets by the names used here (cam, panel, title, view, content,
    /// row), so a rename here must be made there and in Items too.
    /// </summary>
    static BuildList Scene() => new([new SceneDefinition("s0", b =>
    {
        b.Add(new Camera(), b.Object("cam", 0, 0));
        var canvas = b.UiCanvas();
        var panel = b.UiImage("panel", canvas, new Vector2(0, 300), new Vector2(500, 300), sprite: "panel");
        b.Add(new CanvasGroup(), panel.Owner);
        b.UiText("title", panel.Owner, new Vector2(0, 80), new Vector2(400, 60), "Level 7", fontSize: 40);
        var view = b.UiImage("view", canvas, new Vector2(0, -300), new Vector2(400, 400));
        // The content is 1200 high in a view of 400, so 800 units can scroll and a new scroll
        // position has something to move.
        var content = b.UiElement("content", view.Owner, Vector2.Zero, new Vector2(400, 1200));
        b.Add(new ScrollView(), view.Owner, s => s.Content = content);
        b.UiImage("row", content.Owner, new Vector2(0, 300), new Vector2(380, 100), sprite: "row");
    })]);

    static SceneObject Get(GameEngine e, string name) => e.FindAny(name)!;

    /// <summary>
    /// This property reads the table when asked. A static field initialised here would run before
    /// the table's own initialiser below and find null.
    /// </summary>
    public static TheoryData<string> Changes => new(ChangeTable.Keys);

    /// <summary>
    /// A change must alter something that Items prints, or the not-equal check fails. Renaming the
    /// row, for example, turns its last line into "row gone", because the lookup by the old name
    /// gives null.
    /// </summary>
    static readonly Dictionary<string, Action<GameEngine>> ChangeTable = new()
    {
        ["text"] = e => Get(e, "title").GetComponent<Text>()!.Value = "Level 8",
        ["font size"] = e => Get(e, "title").GetComponent<Text>()!.FontSize = 20,
        ["image colour"] = e => Get(e, "panel").GetComponent<Image>()!.Color = new Color(1, 0, 0),
        ["image sprite"] = e => Get(e, "row").GetComponent<Image>()!.Sprite = "other",
        ["image fill"] = e => Get(e, "row").GetComponent<Image>()!.FillAmount = 0.25f,
        ["image off"] = e => Get(e, "panel").GetComponent<Image>()!.Enabled = false,
        ["group alpha"] = e => Get(e, "panel").GetComponent<CanvasGroup>()!.Alpha = 0.5f,
        ["scroll"] = e => Get(e, "view").GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0.3f,
        ["anchored"] = e => Get(e, "panel").GetComponent<RectElement>()!.AnchoredPosition = new Vector2(50, 100),
        ["size"] = e => Get(e, "row").GetComponent<RectElement>()!.Size = new Vector2(200, 50),
        ["transform moved"] = e => Get(e, "panel").Transform.Position += new Vector3(1, 0.5f, 0),
        ["scaled"] = e => Get(e, "panel").Transform.LocalScale = new Vector3(0.5f, 0.5f, 1),
        ["turned"] = e => Get(e, "panel").Transform.AngleZ = 30,
        ["switched off"] = e => Get(e, "panel").SetActive(false),
        ["renamed"] = e => Get(e, "row").Name = "row2",
        ["component added"] = e => Get(e, "content").AddComponent<Text>().Value = "new",
        ["object added"] = e => e.Instantiate(Get(e, "row"), parent: Get(e, "content")),
        ["screen"] = e => e.SetScreenSize(720, 1280),
        ["camera size"] = e => Get(e, "cam").GetComponent<Camera>()!.Size = 3,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_still_frames_shows_as_a_full_layout_would_show_it(string change)
    {
        var still = new HeadlessHost(Scene()).Start(0).Frames(3);
        var before = Items(still);
        // Two more frames without a change must give the same dump, so a later difference can only
        // come from the change.
        Assert.Equal(before, Items(still.Frames(2)));
        ChangeTable[change](still.Engine);
        // Read after two frames, so a change that showed for one frame and was then lost to an
        // older replay would fail.
        var after = Items(still.Frames(2));

        var fresh = new HeadlessHost(Scene());
        // The scene is loaded without running Frames, so the change lands while there are no
        // earlier items to replay.
        fresh.Engine.LoadNow(0);
        ChangeTable[change](fresh.Engine);
        var expected = Items(fresh.Frames(1));

        // Without this check, a change that did nothing in either host would pass the comparison
        // below.
        Assert.NotEqual(before, after);
        Assert.Equal(expected, after);
        // Once still again, the canvas must repeat the new items and not go back to those from
        // before the change.
        Assert.Equal(after, Items(still.Frames(2)));
    }

    [Fact]
    public void A_destroyed_element_leaves_the_display_list()
    {
        var host = new HeadlessHost(Scene()).Start(0).Frames(3);
        // The row must be drawn first, or its absence later proves nothing. The space that ends
        // the prefix keeps longer names such as "row2" from matching.
        Assert.Contains(Items(host), i => i.StartsWith("UiImage row ", StringComparison.Ordinal));
        host.Engine.Destroy(Get(host.Engine, "row"));
        Assert.DoesNotContain(Items(host.Frames(1)), i => i.StartsWith("UiImage row ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_touch_after_still_frames_hits_where_game_code_moved_the_button(bool byTransform)
    {
        var clicks = new List<string>();
        var host = UiFixture.ButtonScene(clicks).Start(0).Frames(3);
        var ok = host.Engine.FindAny("Ok")!;
        // Taken before the move, because the first tap goes to the place the button has left.
        var old = host.ScreenOf("Ok");
        // Both moves clear the old place: the button is 120 high, so it reaches 60 from its
        // centre, while 2 world units are 384 pixels at 192 a unit and the anchored move is 400.
        if (byTransform) ok.Transform.Position += new Vector3(0, 2, 0);
        else ok.GetComponent<RectElement>()!.AnchoredPosition = new Vector2(0, 400);
        host.Frames(3);
        host.TapScreen(old);
        Assert.Empty(clicks);
        host.TapScreen(host.ScreenOf("Ok"));
        Assert.Equal(["Ok"], clicks);
    }

    // The drawn items, then the world places of the UI transforms (which the canvas walk keeps under the camera).
    static List<string> Items(HeadlessHost h) => h.Engine.Display.Items.Select(i => string.Create(CultureInfo.InvariantCulture,
        $"{i.Kind} {i.Name} {i.Art} {i.Text} ({i.X:0.##},{i.Y:0.##} {i.W:0.##}x{i.H:0.##}) r{i.Rotation:0.###} a{i.Color.A:0.##} c{i.Color.G:0.##} f{i.FillAmount:0.##} s{i.FontSize:0.#} clip{i.Clipped}({i.ClipX:0.#},{i.ClipY:0.#},{i.ClipW:0.#},{i.ClipH:0.#})"))
        .Concat(new[] { "panel", "title", "row" }.Select(n => h.Engine.FindAny(n)?.Transform.Position is { } p
            ? string.Create(CultureInfo.InvariantCulture, $"{n} at ({p.X:0.###},{p.Y:0.###})") : $"{n} gone"))
        .ToList();
}

/*
 * Covers hex colours, the draw list and audio. The drawing tests build a scene, start it, and read
 * the list the engine left in Display. The audio test reads what the headless host recorded, both
 * the sounds played so far and those still playing.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests;

public class RenderingAudioTests
{
    /// <summary>A screen-space renderer standing in for a canvas.</summary>
    public class Overlay : Renderer
    {
        public override bool ScreenSpace => true;
        /// <summary>
        /// The owner's name goes into the item, so a test can read the drawing order as a list of
        /// names.
        /// </summary>
        public override void Emit(DisplayList list, Camera camera) => list.Add(new DrawItem { Kind = DrawKind.UiImage, Name = Owner.Name, SortingOrder = SortingOrder });
    }

    [Theory]
    [InlineData("#ff8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("FFaa00", 1f, 170 / 255f, 0f, 1f)]
    [InlineData("#0000ff80", 0f, 0f, 1f, 128 / 255f)]
    public void Colours_are_read_from_hex_with_or_without_alpha(string hex, float r, float g, float b, float a)
    {
        // Expected channels are the hex byte over 255: in #ff8000 the green byte 80 is 128, so 128
        // / 255.
        Assert.Equal(new Color(r, g, b, a), Color.Hex(hex));
        Assert.Equal(Color.Hex(hex), Color.Hex(Color.Hex(hex).ToHex()));
    }

    [Theory]
    [InlineData("#12")]
    [InlineData("#gg0000")]
    [InlineData("#12 456")]
    public void A_malformed_hex_colour_is_refused(string hex) => Assert.Throws<FormatException>(() => Color.Hex(hex));

    [Fact]
    public void The_display_list_draws_world_items_by_sorting_order_then_scene_order_then_screen_space_ones()
    {
        var host = TestScenes.Host(b =>
        {
            b.Add(new Overlay(), b.Object("hud"), r => r.SortingOrder = -5);
            void Sprite(string name, int order, bool active = true, bool enabled = true)
                => b.Add(new SpriteRenderer(), b.Object(name, active: active), r => { r.Sprite = "s"; r.SortingOrder = order; r.Enabled = enabled; });
            Sprite("front", 2);
            Sprite("back1", 0);
            Sprite("mid", 1);
            Sprite("back2", 0);
            Sprite("hidden", 0, active: false);
            Sprite("off", 0, enabled: false);
            b.Add(new Overlay(), b.Object("top"), r => r.SortingOrder = -9);
        }).Start(0);
        // Both overlays come last although their orders, -9 and -5, are below every sprite's;
        // between themselves the lower goes first. back1 and back2 tie at 0 and keep scene order,
        // and the inactive and disabled sprites emit nothing.
        Assert.Equal(new[] { "back1", "back2", "mid", "front", "top", "hud" }, host.Engine.Display.Items.Select(i => i.Name));
    }

    [Fact]
    public void A_sprite_is_drawn_at_its_screen_point_with_its_world_size_and_turn()
    {
        var host = TestScenes.Host(b =>
        {
            var o = b.Object("s", position: new Vector3(1, 2, 0));
            o.Transform.LocalScale = new(2, -1, 1);
            o.Transform.AngleZ = 90;
            b.Add(new SpriteRenderer(), o, r => { r.Sprite = "dot"; r.Size = new(0.5f, 1); });
        }).Start(0);
        var item = host.Engine.Display.Items.Single();
        // One world unit is 192 pixels here and the world origin falls at (540, 960). Width is 0.5
        // * 2 = 1 unit and height 1 * |-1| = 1 unit, so both are 192.
        Assert.Equal((540 + 192, 960 + 384, 192, 192), (item.X, item.Y, item.W, item.H));
        Assert.Equal(MathF.PI / 2, item.Rotation, 3);
        Assert.True(item.FlipY); // a negative scale mirrors
    }

    [Fact]
    public void Every_play_is_recorded_and_one_shots_never_cut_each_other()
    {
        var clip = new AudioClip("ding");
        var loop = new AudioClip("hum");
        var host = TestScenes.Host(b => b.Add(new AudioSource(), b.Object("src"), s => { s.Clip = loop; s.Loop = true; s.PlayOnWake = true; })).Start(0);
        var src = host.Any("src").GetComponent<AudioSource>()!;
        src.PlayOneShot(clip);
        src.PlayOneShot(clip);
        src.PlayOneShot(null);
        Assert.Equal(new[] { "hum", "ding", "ding" }, host.Sounds);
        // One-shots are recorded as sounds but take no entry in Playing, so the loop is the single
        // one.
        Assert.Equal(("hum", true), host.Devices.Playing.Values.Select(p => (p.clip, p.loop)).Single());
        host.Engine.Destroy(src.Owner);
        // Destroy is deferred, so a frame has to pass before the source stops.
        host.Frame();
        Assert.Empty(host.Devices.Playing); // a destroyed source stops its own clip
        host.Engine.Audio.ListenerVolume = 3;
        // The device receives the volume capped at 1.
        Assert.Equal(1, host.Devices.ListenerVolume);
    }
}

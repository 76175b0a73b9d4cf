/*
 * Checks button calls and slider values in small scenes built on a fresh canvas. The button tests
 * wire calls while the scene is built, start it and tap the button by name, with a list recording
 * which calls ran and in what order. The slider test sets properties after the start and reads
 * back the value and the image's fill.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UiFixture;

namespace Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void Clearing_run_time_listeners_keeps_the_scene_wiring_in_order()
    {
        var calls = new List<string>();
        var host = Scene((b, canvas) =>
        {
            var letter = b.UiButton("K", canvas, Vector2.Zero, new Vector2(200, 200));
            // Wired calls run in the order they are chained. The first form hands its extra
            // argument to the delegate, which gives "letter K".
            letter.Wire(s => calls.Add("letter " + s), "K").Wire(() => calls.Add("click sound"));
        }).Start(0);
        var button = host.Get("K").GetComponent<Button>()!;
        button.AddListener(() => calls.Add("listener"));
        host.Tap("K");
        button.RemoveRunTimeListeners();
        host.Tap("K");
        // The first tap gives three entries with the listener last, the second only the two wired
        // ones.
        Assert.Equal(["letter K", "click sound", "listener", "letter K", "click sound"], calls);
    }

    [Fact]
    public void A_press_that_throws_is_logged_and_the_rest_still_run()
    {
        var calls = new List<string>();
        var host = Scene((b, canvas) =>
            b.UiButton("b", canvas, Vector2.Zero, new Vector2(200, 200))
                .Wire(() => throw new InvalidOperationException("boom"))
                .Wire(() => calls.Add("second"))).Start(0);
        host.Tap("b");
        Assert.Equal(["second"], calls);
        Assert.Contains(host.Errors, e => e.Contains("boom"));
    }

    [Theory]
    [InlineData(0f, 1f, 2f, 1f, 1f)]
    [InlineData(0f, 1f, -1f, 0f, 0f)]
    [InlineData(0f, 10f, 2.5f, 2.5f, 0.25f)]
    [InlineData(0f, 10f, float.NaN, 0f, 0f)]    // refused: the value stays
    [InlineData(5f, 1f, 9f, 5f, 0f)]            // a range set the wrong way round still bounds it
    public void A_slider_keeps_its_value_in_range_and_its_fill_follows(float min, float max, float set, float value, float fill)
    {
        var host = Scene((b, canvas) => b.Add(new Slider(), b.UiImage("fill", canvas, Vector2.Zero, new Vector2(400, 40)).Owner)).Start(0);
        var slider = host.Get("fill").GetComponent<Slider>()!;
        var image = host.Get("fill").GetComponent<Image>()!;
        slider.Fill = image;
        // The range goes in before the value, so the value is bounded by the new limits: in 0 to
        // 10, 2.5 stays and fills 2.5 / 10 = 0.25.
        slider.Min = min;
        slider.Max = max;
        slider.Value = set;
        Assert.Equal(value, slider.Value, 4);
        Assert.Equal(fill, image.FillAmount, 4);
    }
}

/*
 * Checks that copying a button also copies its wiring: the copy's clicks must reach the behaviour
 * on the copy, not the one on the source. A Counter on the button writes its owner's name into a
 * shared log, so the log shows which instance was called, with what argument and in what order.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class CopiedButtonTests
{
    public class Counter : Behaviour
    {
        // A sink rather than a list: copies get their own lists, but share what a delegate points at.
        public Action<string>? Sink;
        /// <summary>
        /// The name is read at the time of the call, so a copy renamed after Instantiate logs its
        /// new name.
        /// </summary>
        public void Press(string arg) => Sink?.Invoke($"{Owner.Name}:{arg}");
        public void Plain() => Sink?.Invoke($"{Owner.Name}:plain");
    }

    [Fact]
    public void A_copied_button_calls_the_copied_behaviour_with_its_argument()
    {
        var log = new List<string>();
        // Filled in by the scene builder and usable only once it has run.
        SceneObject? canvas = null, cell = null;
        var host = UiFixture.Scene((b, c) =>
        {
            canvas = c;
            var button = b.UiButton("Cell", c, new Vector2(-300, 0), new Vector2(200, 120), label: "A");
            cell = button.Owner;
            var counter = b.Add(new Counter(), cell, k => k.Sink = log.Add);
            // Two handlers on one button, one with an argument and one without, so both kinds of
            // wiring go through the copy.
            button.Wire(counter.Press, "x").Wire(counter.Plain);
        });
        host.Start(0);
        var copy = host.Engine.Instantiate(cell!, null, canvas);
        copy.Name = "CellCopy";
        // At 300 against -300 the 200-unit-wide buttons do not overlap, so neither tap can land on
        // the other.
        copy.GetComponent<RectElement>()!.AnchoredPosition = new Vector2(300, 0);
        host.Frame();

        host.Tap("CellCopy").Tap("Cell");

        // Had the copy kept the source's target, the first two entries would read "Cell".
        Assert.Equal(new[] { "CellCopy:x", "CellCopy:plain", "Cell:x", "Cell:plain" }, log);
    }
}

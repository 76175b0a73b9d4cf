/*
 * Checks how ScenarioParser.Parse turns JSON text into a scenario, with no scene or engine run
 * behind it. The accepting tests compare the parsed steps, places and defaults with expected
 * values; the rejecting theory pairs each malformed text with the start of its error message.
 * Those messages form a contract: they open with "scenario:" for a fault outside the steps, or
 * with the step's index and, once it is known, its kind. The play command shows the same texts to
 * its user, so rewording one can break PlayTests as well.
 */
using System.Numerics;
using Engine.Input;
using Sim.Play;
using Sim.Play.Steps;

namespace Sim.Tests;

public class ScenarioParserTests
{
    /// <summary>
    /// One scenario uses each of the ten step kinds, with wait at both ends, so a kind that is
    /// dropped or renamed shows up in the list of kinds below. Places appear in their three forms:
    /// an object name, a world point and a screen point.
    /// </summary>
    [Fact]
    public void Reads_every_key_and_step_kind_of_the_documented_example()
    {
        var s = ScenarioParser.Parse("""
            { "prefs": { "int": { "levelHT": 10 }, "string": { "gamelang": "vi" } },
              "scene": "level7",
              "fps": 30,
              "steps": [ { "wait": 0.5 },
                         { "tap": "yes" },
                         { "drag": { "from": "piece", "to": [1.5, -2.0], "seconds": 0.6 } },
                         { "touches": [ { "id": 0, "at": [0.0, 1.0], "phase": "began" }, { "id": 1, "phase": "stationary" } ] },
                         { "pinch": { "at": "thing", "from": 1.0, "to": 3.0, "seconds": 0.5 } },
                         { "hold": { "at": { "screen": [10, 20] }, "seconds": 2.0 } },
                         { "tilt": [0.0, 1.0, 0.0] }, { "shake": 0.5 }, { "key": "back" },
                         { "pause": true }, { "wait": 2.0 } ],
              "report": [ "pannel", "stick", "red" ] }
            """);
        // The fallbacks passed here, 0 and the empty string, differ from the stored values, so a
        // preference that was not read cannot pass unnoticed.
        Assert.Equal(10, s.Prefs.GetInt("levelHT", 0));
        Assert.Equal("vi", s.Prefs.GetString("gamelang", ""));
        Assert.Equal("level7", s.SceneName);
        Assert.Equal(30, s.Fps);
        Assert.Equal(["pannel", "stick", "red"], s.Report);
        Assert.Equal(
            ["wait", "tap", "drag", "touches", "pinch", "hold", "tilt", "shake", "key", "pause", "wait"],
            s.Steps.Select(x => x.Kind));
        // The index is the step's zero-based position in the array, and it is the number that
        // error messages print: the second step is "step 1".
        Assert.Equal(Enumerable.Range(0, 11), s.Steps.Select(x => x.Index));
        // Steps are compared by value, index included, so this line covers the position, both
        // places and the duration at once. A bare pair of numbers is a world point, while a string
        // names an object.
        Assert.Equal(new DragStep(2, Place.Named("piece"), Place.World(new Vector2(1.5f, -2f)), 0.6f), s.Steps[2]);
        // The cast reaches the touch list, whose entries are then compared one by one.
        var touches = ((TouchesStep)s.Steps[3]).Touches;
        Assert.Equal(new RawTouch(0, Place.World(new Vector2(0, 1)), TouchPhase.Began), touches[0]);
        // A stationary touch may leave out its place, which is kept as null. A touch that begins
        // may not: the rejecting theory expects "touch 0 lacks 'at'" for it.
        Assert.Equal(new RawTouch(1, null, TouchPhase.Stationary), touches[1]);
        Assert.Equal(new PinchStep(4, Place.Named("thing"), 1, 3, 0.5f), s.Steps[4]);
        // The "screen" wrapper is what tells this place from a world point: [10, 20] alone would
        // be read as world units.
        Assert.Equal(new HoldStep(5, Place.Screen(new Vector2(10, 20)), 2f), s.Steps[5]);
        Assert.Equal(new TiltStep(6, new Vector3(0, 1, 0)), s.Steps[6]);
        Assert.Equal(new KeyStep(8, "back"), s.Steps[8]);
        Assert.Equal(new PauseStep(9, true), s.Steps[9]);
    }

    /// <summary>
    /// The scene's name and index exclude each other: a string leaves the index at 0, and a number
    /// leaves the name null. Without either, the scenario starts at index 0 with 60 frames a second
    /// and no steps. The last row sits on the limits and must still be accepted: 1000 fps, a wait
    /// of 0 and a shake of 3600 seconds.
    /// </summary>
    [Theory]
    [InlineData("{}", null, 0, 60, 0)]
    [InlineData("""{ "scene": 3 }""", null, 3, 60, 0)]
    [InlineData("""{ "scene": "home", "steps": [] }""", "home", 0, 60, 0)]
    [InlineData("""{ "fps": 1000, "steps": [ { "wait": 0 }, { "shake": 3600 } ] }""", null, 0, 1000, 2)]
    public void Absent_keys_take_their_defaults(string json, string? name, int index, int fps, int steps)
    {
        var s = ScenarioParser.Parse(json);
        Assert.Equal((name, index, fps, steps), (s.SceneName, s.SceneIndex, s.Fps, s.Steps.Count));
    }

    /// <summary>
    /// Only the duration is optional in these two kinds; the hold has no default, and leaving out
    /// its seconds is an error. The pinch closes to 0, the lowest spread allowed.
    /// </summary>
    [Fact]
    public void Drag_and_pinch_without_seconds_take_half_a_second()
    {
        var s = ScenarioParser.Parse("""{ "steps": [ { "drag": { "from": [0, 0], "to": "b" } }, { "pinch": { "at": "c", "from": 2, "to": 0 } } ] }""");
        Assert.Equal(0.5f, ((DragStep)s.Steps[0]).Seconds);
        Assert.Equal(0.5f, ((PinchStep)s.Steps[1]).Seconds);
    }

    /// <summary>
    /// Numbers fail in two stages, and the rows keep them apart. A value too large to hold, such as
    /// a wait of 1e400 or a tilt of -1e300, is reported as not finite; one that is finite but out
    /// of range, such as 1e38 for a coordinate, is reported with its limits. Integers have their
    /// own rule: 3000000000 exceeds the 32-bit maximum of 2147483647 and gets the same message as a
    /// value that is no whole number.
    /// </summary>
    [Theory]
    [InlineData("not json", "scenario: not valid JSON (line 1")]
    [InlineData("{ \"steps\": [ { \"wait\": 1 }, ] }", "scenario: not valid JSON")]
    [InlineData("[]", "scenario: the scenario must be an object")]
    [InlineData("""{ "stepz": [] }""", "scenario: unknown key 'stepz' in the scenario")]
    [InlineData("""{ "fps": 60, "fps": 30 }""", "scenario: key 'fps' appears twice")]
    [InlineData("""{ "fps": 0 }""", "scenario: 'fps' must be from 1 to 1000, not 0")]
    [InlineData("""{ "fps": 30.5 }""", "scenario: 'fps' must be a whole number")]
    [InlineData("""{ "scene": true }""", "scenario: 'scene' must be a scene name or a build index")]
    [InlineData("""{ "scene": -1 }""", "scenario: 'scene' must be from 0")]
    [InlineData("""{ "scene": "" }""", "scenario: 'scene' must not be an empty name")]
    [InlineData("""{ "prefs": { "ints": {} } }""", "scenario: unknown key 'ints' in 'prefs'")]
    [InlineData("""{ "prefs": { "int": { "a": "1" } } }""", "scenario: prefs.int 'a' must be a whole number")]
    [InlineData("""{ "prefs": { "int": { "a": 3000000000 } } }""", "scenario: prefs.int 'a' must be a whole number")]
    [InlineData("""{ "prefs": { "string": { "a": 1 } } }""", "scenario: prefs.string 'a' must be a string")]
    [InlineData("""{ "report": "lamp" }""", "scenario: 'report' must be an array")]
    [InlineData("""{ "report": [ "a", 1 ] }""", "scenario: report[1] must be a string")]
    [InlineData("""{ "steps": { "wait": 1 } }""", "scenario: 'steps' must be an array")]
    [InlineData("""{ "steps": [ 5 ] }""", "step 0: a step must be an object")]
    [InlineData("""{ "steps": [ {} ] }""", "step 0: a step has exactly one key, its kind (found none)")]
    [InlineData("""{ "steps": [ { "tap": "a", "wait": 1 } ] }""", "step 0: a step has exactly one key, its kind (found tap, wait)")]
    [InlineData("""{ "steps": [ { "wait": 1 }, { "jump": 1 } ] }""", "step 1 (jump): unknown step kind")]
    [InlineData("""{ "steps": [ { "wait": "1" } ] }""", "step 0 (wait): the wait must be a number, not the string \"1\"")]
    [InlineData("""{ "steps": [ { "wait": -1 } ] }""", "step 0 (wait): the wait must be a number from 0 to 3600")]
    [InlineData("""{ "steps": [ { "wait": 1e9 } ] }""", "step 0 (wait): the wait must be a number from 0 to 3600")]
    [InlineData("""{ "steps": [ { "wait": 1e400 } ] }""", "step 0 (wait): the wait must be a finite number, not 1e400")]
    [InlineData("""{ "steps": [ { "wait": 1 }, { "drag": { "from": [0, 0], "to": [1e38, 1e38] } } ] }""", "step 1 (drag): 'to'[0] must be a number from -1000000 to 1000000, not 1e38")]
    [InlineData("""{ "steps": [ { "tap": { "screen": [1, -2e6] } } ] }""", "step 0 (tap): the place.screen[1] must be a number from -1000000 to 1000000")]
    [InlineData("""{ "steps": [ { "pinch": { "at": "a", "from": 1, "to": 1e38 } } ] }""", "step 0 (pinch): 'to' must be a number from 0 to 1000000, not 1e38")]
    [InlineData("""{ "steps": [ { "tilt": [0, -1e300, 0] } ] }""", "step 0 (tilt): the tilt[1] must be a finite number, not -1e300")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": 0, "at": [-1e20, 0], "phase": "began" } ] } ] }""", "step 0 (touches): touch 0 'at'[0] must be a number from -1000000")]
    [InlineData("""{ "steps": [ { "tap": 3 } ] }""", "step 0 (tap): the place must be an object name, a world point")]
    [InlineData("""{ "steps": [ { "tap": "" } ] }""", "step 0 (tap): the place must not be an empty name")]
    [InlineData("""{ "steps": [ { "tap": { "screen": [1, 2], "x": 1 } } ] }""", "step 0 (tap): unknown key 'x' in the place")]
    [InlineData("""{ "steps": [ { "tap": { "screen": [1, "2"] } } ] }""", "step 0 (tap): the place.screen[1] must be a number")]
    [InlineData("""{ "steps": [ { "drag": { "from": "a" } } ] }""", "step 0 (drag): the drag lacks 'to'")]
    [InlineData("""{ "steps": [ { "drag": [0, 0] } ] }""", "step 0 (drag): the drag must be an object")]
    [InlineData("""{ "steps": [ { "drag": { "from": "a", "to": [1] } } ] }""", "step 0 (drag): 'to' must be an array of 2 numbers")]
    [InlineData("""{ "steps": [ { "pinch": { "at": "a", "from": 1, "to": 2, "speed": 1 } } ] }""", "step 0 (pinch): unknown key 'speed' in the pinch")]
    [InlineData("""{ "steps": [ { "pinch": { "at": "a", "from": -1, "to": 2 } } ] }""", "step 0 (pinch): 'from' must be a number from 0")]
    [InlineData("""{ "steps": [ { "hold": { "at": "a" } } ] }""", "step 0 (hold): the hold lacks 'seconds'")]
    [InlineData("""{ "steps": [ { "tilt": [0, 1] } ] }""", "step 0 (tilt): the tilt must be an array of 3 numbers")]
    [InlineData("""{ "steps": [ { "shake": true } ] }""", "step 0 (shake): the shake must be a number")]
    [InlineData("""{ "steps": [ { "key": "enter" } ] }""", "step 0 (key): the key must be \"back\" or \"space\"")]
    [InlineData("""{ "steps": [ { "pause": 1 } ] }""", "step 0 (pause): the pause must be true or false")]
    [InlineData("""{ "steps": [ { "touches": {} } ] }""", "step 0 (touches): the touch list must be an array")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": 0, "phase": "began" } ] } ] }""", "step 0 (touches): touch 0 lacks 'at'")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": 0, "at": "x", "phase": "began" } ] } ] }""", "step 0 (touches): touch 0 'at' must be a world point")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": 0, "at": [0, 0], "phase": "down" } ] } ] }""", "step 0 (touches): touch 0 'phase' must be one of began")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": -1, "phase": "cancelled" } ] } ] }""", "step 0 (touches): touch 0 'id' must be from 0")]
    [InlineData("""{ "steps": [ { "touches": [ { "id": 2, "phase": "cancelled" }, { "id": 2, "phase": "stationary" } ] } ] }""", "step 0 (touches): touch 1: finger id 2 appears twice")]
    public void Rejects_a_malformed_scenario_naming_where(string json, string expected)
    {
        // Assert.Throws accepts this exact type only, so a JsonException escaping from the reader
        // would fail the rows with broken JSON.
        var e = Assert.Throws<ScenarioException>(() => ScenarioParser.Parse(json));
        // Comparing just the start lets a row stop before details such as the position in the JSON
        // text or the list of allowed values.
        Assert.StartsWith(expected, e.Message);
    }
}

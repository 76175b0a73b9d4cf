/*
 * Runs scenarios against the fixture's build list and checks what comes out, in the JSON report or
 * at the command line. The gesture, report and scene tests go through Play, which parses, runs and
 * writes the report in process; Pref then reads one stored preference from it. The command tests
 * go through Fixture.Cli instead, so exit codes and both output streams are covered too. Expected
 * values rest on the fixture: its scene order, its object positions and the traces that Poller and
 * Follower leave.
 */
using System.Text.Json;
using Sim.Play;
using Sim.Tests.Support;

namespace Sim.Tests;

public class PlayTests
{
    static JsonElement Play(string scenario)
    {
        var report = ReportWriter.Write(ScenarioRunner.Run(ScenarioParser.Parse(scenario), Fixture.Setup));
        using var doc = JsonDocument.Parse(report);
        // The document is disposed on return and its elements cannot be read after that; the clone
        // outlives it.
        return doc.RootElement.Clone();
    }

    /// <summary>
    /// Integers are looked up first, so a key stored under both types would give the integer. Its
    /// raw JSON text is returned, which lets one string column in the theory cover both kinds: 31
    /// becomes "31", and a key stored under neither gives "(unset)".
    /// </summary>
    static string Pref(JsonElement report, string key)
    {
        var prefs = report.GetProperty("prefs");
        if (prefs.GetProperty("int").TryGetProperty(key, out var i)) return i.GetRawText();
        return prefs.GetProperty("string").TryGetProperty(key, out var s) ? s.GetString()! : "(unset)";
    }

    // Each gesture reaches the scene through the input path and leaves its trace in the preferences.
    [Theory]
    [InlineData("""{ "tap": "lamp" }""", "taps", "1")]
    [InlineData("""{ "tap": [1, 2] }""", "taps", "1")]
    [InlineData("""{ "tap": [3, 2] }""", "taps", "(unset)")]
    [InlineData("""{ "tap": { "screen": [100, 200] } }""", "downAt", "100,200")]
    [InlineData("""{ "tap": "spot" }""", "downAt", "100,200")]
    [InlineData("""{ "hold": { "at": "lamp", "seconds": 0.5 } }""", "heldFrames", "31")]
    [InlineData("""{ "tap": "lamp" }""", "heldFrames", "2")]
    [InlineData("""{ "touches": [ { "id": 3, "at": [0, 0], "phase": "began" } ] }, { "touches": [ { "id": 3, "phase": "cancelled" } ] }""", "finger3", "1")]
    [InlineData("""{ "touches": [ { "id": 2, "at": [0, 0], "phase": "began" } ] }, { "touches": [ { "id": 2, "phase": "cancelled" } ] }""", "cancelledFinger", "2")]
    [InlineData("""{ "touches": [ { "id": 2, "at": [0, 0], "phase": "began" } ] }, { "touches": [ { "id": 2, "phase": "canceled" } ] }""", "cancelledFinger", "2")]
    [InlineData("""{ "pinch": { "at": "lamp", "from": 1, "to": 3, "seconds": 0.25 } }""", "pinch", "30")]
    [InlineData("""{ "shake": 0.2 }""", "shaken", "1")]
    [InlineData("""{ "tilt": [0, 0, -1] }, { "wait": 0.5 }""", "shaken", "(unset)")]
    [InlineData("""{ "pause": true }""", "paused", "yes")]
    [InlineData("""{ "pause": true }, { "pause": false }""", "paused", "no")]
    [InlineData("""{ "pause": true }, { "tap": "lamp" }""", "taps", "(unset)")]
    public void Steps_drive_the_scene_through_input(string steps, string key, string expected)
        => Assert.Equal(expected, Pref(Play($$"""{ "steps": [ {{steps}} ] }"""), key));

    /// <summary>
    /// The lamp tap raises taps from 10 to 11, the tilt's Y of 1 passes Poller's limit of 0.5,
    /// space opens the URL and back raises an error. The drag presses at the origin, about 2.24
    /// units from the lamp and so outside its 0.5 radius, and adds no second tap.
    /// </summary>
    [Fact]
    public void Report_has_exactly_its_documented_fields_and_what_the_play_left()
    {
        var r = Play("""
            { "prefs": { "int": { "taps": 10 }, "string": { "gamelang": "vi" } },
              "scene": "menu",
              "steps": [ { "tap": "lamp" },
                         { "drag": { "from": "piece", "to": [1.5, -2.0], "seconds": 0.2 } },
                         { "tilt": [0, 1, 0] }, { "wait": 0.1 },
                         { "key": "space" }, { "key": "back" } ],
              "report": [ "piece", "flag", "ghost", "spot", "piece" ] }
            """);
        // Sequence equality checks order as well as names, so adding, dropping or moving a report
        // field fails here.
        Assert.Equal(["scene", "index", "timeScale", "prefs", "objects", "sounds", "vibrations", "adverts", "notifications", "urls", "errors"],
            r.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("menu", 0, 1.0), (r.GetProperty("scene").GetString(), r.GetProperty("index").GetInt32(), r.GetProperty("timeScale").GetDouble()));
        Assert.Equal(["int", "string"], r.GetProperty("prefs").EnumerateObject().Select(p => p.Name));
        // Every stored key is reported, the scenario's own and the scene's.
        Assert.Equal("11", Pref(r, "taps"));
        Assert.Equal("vi", Pref(r, "gamelang"));
        // The scenario stores taps before the scene stores heldFrames, yet heldFrames must come
        // first: the order of keys is part of the check.
        Assert.Equal(["heldFrames", "taps"], r.GetProperty("prefs").GetProperty("int").EnumerateObject().Select(p => p.Name));

        // The spot's expected place below follows from 192 px to a world unit, measured from the
        // screen centre: (100 - 540) / 192 = -2.2917 and (200 - 960) / 192 = -3.9583.
        var objects = r.GetProperty("objects");
        // The scenario asks for piece twice but it appears once, at its first place; ghost, which
        // the scene lacks, still gets an entry.
        Assert.Equal(["piece", "flag", "ghost", "spot"], objects.EnumerateObject().Select(p => p.Name));
        Assert.Equal(["active", "position"], objects.GetProperty("piece").EnumerateObject().Select(p => p.Name));
        Assert.True(objects.GetProperty("piece").GetProperty("active").GetBoolean());
        Assert.Equal([1.5, -2.0, 0.0], objects.GetProperty("piece").GetProperty("position").EnumerateArray().Select(x => x.GetDouble()));
        Assert.False(objects.GetProperty("flag").GetProperty("active").GetBoolean()); // switched off by the upside-down tilt
        Assert.Equal(JsonValueKind.Null, objects.GetProperty("ghost").GetProperty("position").ValueKind);
        // A UI element stands at the world point under its screen centre, (100, 200) px on the 1080 x 1920 screen.
        Assert.Equal([-2.2917, -3.9583, 0.0], objects.GetProperty("spot").GetProperty("position").EnumerateArray().Select(x => x.GetDouble()));

        // One click and one vibration of 40 confirm that Poller counted a single press on the
        // lamp.
        Assert.Equal(["click"], r.GetProperty("sounds").EnumerateArray().Select(x => x.GetString()));
        Assert.Equal([40], r.GetProperty("vibrations").EnumerateArray().Select(x => x.GetInt32()));
        Assert.Equal(["https://example.com/x"], r.GetProperty("urls").EnumerateArray().Select(x => x.GetString()));
        Assert.Empty(r.GetProperty("adverts").EnumerateArray());
        Assert.Empty(r.GetProperty("notifications").EnumerateArray());
        // Poller throws on back, so this also shows that an exception in a behaviour ends up in
        // the errors while the report is still written.
        Assert.Contains(r.GetProperty("errors").EnumerateArray(), e => e.GetString()!.Contains("back pressed"));
    }

    /// <summary>
    /// Each fragment carries its own trailing comma because it is pasted in front of "fps"; the
    /// empty one leaves the key out, which selects index 0.
    /// </summary>
    [Theory]
    [InlineData("", "menu", 0)]
    [InlineData("""  "scene": "calm",  """, "calm", 1)]
    [InlineData("""  "scene": 2,  """, "grumpy", 2)]
    public void Scene_is_a_name_or_an_index(string scene, string name, int index)
    {
        var r = Play($$"""{ {{scene}} "fps": 30 }""");
        Assert.Equal((name, index), (r.GetProperty("scene").GetString(), r.GetProperty("index").GetInt32()));
    }

    // The play command: a report on stdout and exit 0, or one clear line on stderr and exit 2.
    [Theory]
    [InlineData("""{ "steps": [ { "wait": 0.1 } ] }""", 0, "")]
    [InlineData("""{ "steps": [ { "wait": 0.1 }, { "tap": "nobody" } ] }""", 2, "step 1 (tap): no live active object named 'nobody' in scene 'menu'")]
    [InlineData("""{ "steps": [ { "tilt": [0, 1, 0] }, { "wait": 0.1 }, { "drag": { "from": "piece", "to": "flag" } } ] }""", 2, "step 2 (drag): no live active object named 'flag'")]
    [InlineData("""{ "steps": [ { "hold": { "at": "stone", "seconds": 1 } } ] }""", 2, "step 0 (hold): no live active object named 'stone'")]
    [InlineData("""{ "scene": "nowhere" }""", 2, "scenario: scene 'nowhere' is not in the build list")]
    [InlineData("""{ "scene": 9 }""", 2, "scenario: scene 9 is not in the build list")]
    [InlineData("""{ "steps": [ { "wait": 0.1 }, { "key": "home" } ] }""", 2, "step 1 (key): the key must be")]
    [InlineData("{ broken", 2, "scenario: not valid JSON")]
    [InlineData("""{ "steps": [ { "wait": 0.1 }, { "drag": { "from": "piece", "to": [1e38, 1e38] } } ] }""", 2, "step 1 (drag): 'to'[0] must be a number from")]
    public void Play_command_exits_by_the_scenario(string json, int code, string error)
    {
        var path = Fixture.ScenarioFile(json);
        try
        {
            var (c, o, e) = Fixture.Cli(Fixture.Setup, "play", path);
            Assert.Equal(code, c);
            // A failed run must leave stdout empty, so a caller never reads half a report. On
            // success the error column is unused and parsing is itself the check, since invalid
            // JSON throws.
            if (code == 0)
            {
                Assert.Equal("", e);
                using var _ = JsonDocument.Parse(o);
            }
            else
            {
                Assert.Equal("", o);
                Assert.Contains(error, e);
            }
        }
        finally
        {
            // A failed assertion throws, so only a finally block removes the temporary file in
            // that case too.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_missing_scenario_file_is_exit_2()
    {
        // Fixture.ScenarioFile names its files "sim-test-" plus a GUID, so it cannot create this
        // path by chance.
        var (c, _, e) = Fixture.Cli(Fixture.Setup, "play", Path.Combine(Path.GetTempPath(), "no-such-scenario.json"));
        Assert.Equal(2, c);
        Assert.Contains("cannot read", e);
    }
}

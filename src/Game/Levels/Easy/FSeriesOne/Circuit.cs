namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The battery circuit: two batteries (each picture turned the way it sits) beside faint guide arrows showing
/// the way they must point, a switch, and the thing they power. Battery 1 starts the wrong way round and
/// battery 2 the right way, which is how the script counts them; a battery counts as turned while mirrored,
/// so the guides point down (mirrored).
/// </summary>
public static class Circuit
{
    public static readonly Vector2 Pin1 = new(-1.7f, 0.3f), Pin2 = new(1.7f, 0.3f), Switch = new(0, -1.4f);

    /// <summary>The switch's tap area in world units; a drawn switch fills its height at the drawing's proportions.</summary>
    public static readonly Vector2 SwitchSize = new(1.6f, 0.9f);

    /// <summary>The height of the socket's centre, under the foot of the powered thing's picture.</summary>
    const float Socket = 1.36f;

    /// <param name="dark">what the powered thing looks like off</param>
    /// <param name="lit">and on</param>
    /// <param name="switchOff">the switch's picture while off</param>
    /// <param name="switchOn">and while on</param>
    /// <param name="drawnSwitch">the switch's two looks are pictures of their own, drawn bare as large as the switch's
    /// tap area; otherwise they are labels on a red and a green plate</param>
    /// <param name="wiring">a drawn cable run on the wall joining the batteries and the switch, at its natural size,
    /// its centre <paramref name="wiringAboveSwitch"/> over the switch's, and the socket the powered thing stands in;
    /// none leaves the wires unseen</param>
    public static void Build(SceneBuilder b, int n, string fallback, string dark, string lit, string switchOff, string switchOn,
        bool drawnSwitch = false, string? wiring = null, string? socket = null, float wiringAboveSwitch = 0)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        if (wiring != null)
        {
            LevelProps.Picture(b, "wires", 0, Switch.Y + wiringAboveSwitch, wiring, StandingProps.SizeOf(wiring), sorting: 0);
            if (socket != null) LevelProps.Picture(b, "socket", 0, Socket, socket, StandingProps.SizeOf(socket), sorting: 1);
        }
        else LevelProps.Picture(b, "wires", 0, 0.3f, FSeriesOneArt.Tile, new(3.4f, 3.4f), color: Color.Hex("#00000000"), sorting: 0);
        var dentoi = LevelProps.Picture(b, "dentoi", 0, 2f, FSeriesOneArt.Disc, new(1.3f, 1.3f), label: dark, color: Color.Hex("#555a66ff"), sorting: 2);
        // Powered, the thing glows: a soft halo behind its picture says it is on.
        var denSang = LevelProps.Picture(b, "denSang", 0, 2f, GlowArt.Glow, new(1.6f, 1.6f), label: lit, sorting: 2, active: false);
        Guide(b, "guide1", Pin1);
        Guide(b, "guide2", Pin2);
        var pin1 = Battery(b, "pin1", Pin1, flipped: false);
        var pin2 = Battery(b, "pin2", Pin2, flipped: true);

        var script = b.Add(new levelF15(), f.Canvas, s =>
        {
            s.pin1 = pin1; s.pin2 = pin2; s.finishManager = f.Finish; s.denSang = denSang; s.dentoi = dentoi;
        });
        Over(b, f, "ChangPin1", Pin1, new(1.1f, 1.4f), script.ChangPin1);
        Over(b, f, "ChangPin2", Pin2, new(1.1f, 1.4f), script.ChangPin2);
        var toggle = Over(b, f, "ChangCongTac", Switch, SwitchSize, script.ChangCongTac);
        script.congtattat = SwitchLook(b, "congtattat", toggle, switchOff, drawnSwitch, "#a33b3bff", active: true);
        script.congtacbat = SwitchLook(b, "congtacbat", toggle, switchOn, drawnSwitch, "#3ba34aff", active: false);
    }

    static Engine.Core.SceneObject SwitchLook(SceneBuilder b, string name, Engine.Core.SceneObject toggle, string look,
        bool drawn, string plate, bool active) => drawn
        ? Ui.Image(b, name, toggle, 0, 0, LevelFrame.Cv(SwitchSize.Y) * 260 / 150, LevelFrame.Cv(SwitchSize.Y), look, active: active)
        : Ui.Image(b, name, toggle, 0, 0, 260, 150, FSeriesOneArt.Tile, active: active, label: look, color: Color.Hex(plate));

    static void Guide(SceneBuilder b, string name, Vector2 at)
    {
        var o = LevelProps.Picture(b, name, at.X - 0.8f, at.Y, FSeriesOneArt.Point, new(0.4f, 0.5f), color: Color.Hex("#ffffff70"), sorting: 1);
        o.GetComponent<SpriteRenderer>()!.FlipY = true;
    }

    static SpriteRenderer Battery(SceneBuilder b, string name, Vector2 at, bool flipped)
    {
        // The battery's own picture, terminal up, shows the way it sits: a flip turns it over.
        var o = LevelProps.Picture(b, name, at.X, at.Y, ArtCatalog.Stand, new(0.9f, 1.2f), label: "🔋", sorting: 3);
        var sprite = o.GetComponent<SpriteRenderer>()!;
        sprite.FlipY = flipped;
        return sprite;
    }

    /// <summary>A button over a world prop that draws nothing of its own: the prop is what the finger finds.</summary>
    static Engine.Core.SceneObject Over(SceneBuilder b, LevelFrame f, string name, Vector2 world, Vector2 size, Action press)
    {
        var at = LevelFrame.CanvasOf(world.X, world.Y);
        return Ui.Button(b, name, f.Canvas, at.X, at.Y, LevelFrame.Cv(size.X), LevelFrame.Cv(size.Y), textId: null, press: press,
            art: ArtCatalog.Stand);
    }
}

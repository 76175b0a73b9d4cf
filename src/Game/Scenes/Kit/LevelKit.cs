using Engine.Audio;
using Engine.UI;
using Game.Audio;
using Game.Levels.Idioms;
using Game.Shell;
using Game.Shell.Flow;
using Game.Shell.Keys;
using Game.Shell.Pause;

namespace Game.Scenes.Kit;

/// <summary>
/// Builder helpers for level scenes. A level's scene file usually reads:
/// <code>
/// [LevelScene("level7")]
/// public static class Level7
/// {
///     public static void Build(SceneBuilder b)
///     {
///         var lv = LevelKit.Level(b, PartKind.One, 7, "Is a tomato a fruit?");   // camera, canvas, caption, HUD, outcomes
///         var script = lv.Script&lt;rule7a&gt;(b);                                // on the canvas, outcomes wired
///         Ui.Button(b, "yes", lv.Canvas, -250, -350, 400, 160, "level7.yes", script.yes);
///     }
/// }
/// </code>
/// World art goes through <see cref="Props.LevelProps"/>; the outcome objects live on a canvas of their own that
/// draws over the content canvas, so the tick, mark and panel are never hidden by the riddle. Text ids go in a
/// language file of your own, Resources/I18n/more/NAME.en (.vi, .zh); the game reads them after the shell's files.
/// </summary>
public static class LevelKit
{
    /// <summary>Sorting order of the outcome canvas, above any content canvas.</summary>
    public const int OutcomeSorting = 100;

    /// <summary>The scene where a part's HUD back button and win-panel menu lead.</summary>
    public static string MenuOf(PartKind part) => part switch
    {
        PartKind.One => SceneNames.LevelNew,
        PartKind.Hard => SceneNames.HardList,
        _ => SceneNames.SelectMenu,
    };

    /// <summary>The caption's text id of level <paramref name="n"/> of <paramref name="part"/>: "level7.caption", "easy41.caption".</summary>
    public static string CaptionId(PartKind part, int n) => (part == PartKind.Easy ? "easy" : "level") + n + ".caption";

    /// <summary>
    /// The frame of level <paramref name="n"/> of <paramref name="part"/>: camera, places, canvas, caption, HUD,
    /// outcomes, and the end objects in <paramref name="parts"/>.
    /// </summary>
    public static LevelFrame Level(SceneBuilder b, PartKind part, int n, string fallback, LevelParts parts = LevelParts.None)
        => Level(b, part, CaptionId(part, n), fallback, parts);

    /// <summary>A level frame with a caption of its own id (the placeholder's).</summary>
    public static LevelFrame Level(SceneBuilder b, PartKind part, string captionId, string captionFallback = "", LevelParts parts = LevelParts.None)
    {
        var cam = Camera(b);
        Places.Places.Build(b, b.Engine.Scenes.ActiveName);
        var canvas = Canvas(b);
        var caption = Caption(b, canvas, captionId, captionFallback);
        var hud = Hud(b, canvas, part);
        var outcomes = Outcomes(b, part, hud.Root);
        var record = outcomes.pannel.GetComponent<WinRecord>()!;
        record.afterWin = hud.AfterWin;
        record.tips = hud.Tips;
        record.tick = outcomes.stick;
        hud.Root.GetComponent<SkipPanel>()!.win = record;
        var overlay = outcomes.stick.Parent!;
        SceneObject? finish = null, fail = null, cross = null;
        if (parts.HasFlag(LevelParts.Finish))
        {
            var confetti = Ui.Image(b, "confetti", overlay, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
            finish = FinishObjects.Finish(b, outcomes.stick, outcomes.pannel, confetti, outcomes.audiosut, outcomes.Astick);
        }
        if (parts.HasFlag(LevelParts.Fail)) fail = FinishObjects.Fail(b, outcomes.red, outcomes.audiosut, outcomes.Ared);
        if (parts.HasFlag(LevelParts.Cross)) cross = Ui.Image(b, "cross", overlay, 0, 0, 420, 420, ArtCatalog.Cross, active: false);
        return new LevelFrame(cam, canvas, overlay, caption, hud, outcomes, finish, fail, cross);
    }

    /// <summary>A screen that is not a level (menus, end cards): camera, canvas and a caption; returns the canvas.</summary>
    public static SceneObject Screen(SceneBuilder b, string captionId, string fallback, float captionY = 720, float size = 64)
    {
        Camera(b);
        var canvas = Canvas(b);
        Ui.Text(b, "caption", canvas, 0, captionY, 1000, 240, captionId, fallback, size);
        return canvas;
    }

    /// <summary>The calm dark blue behind menus, and behind a level's HUD row and caption.</summary>
    public const string Ground = "#16213aff";

    /// <summary>Each part's accent, dark enough for white text and icons: part one blue, the hard part purple, the easy part green.</summary>
    public static string Accent(PartKind part) => part switch
    {
        PartKind.One => "#1f4a8aff",
        PartKind.Hard => "#4a2a80ff",
        _ => "#1f5c3cff",
    };

    /// <summary>The main camera: orthographic, size 5 (10 world units tall), at z −10.</summary>
    public static SceneObject Camera(SceneBuilder b, float size = 5f)
    {
        var o = b.Object("Main Camera", position: new System.Numerics.Vector3(0, 0, -10));
        b.Add(new Camera(), o, c => { c.Size = size; c.Background = Color.Hex(Ground); });
        return o;
    }

    /// <summary>A screen canvas covering the whole screen.</summary>
    public static SceneObject Canvas(SceneBuilder b, string name = "Canvas", int sorting = 0)
        => b.UiCanvas(name, sorting, fillScreen: true);

    /// <summary>Height of the HUD row at the top of a level screen; the caption starts under it.</summary>
    public const float HudRow = 170;

    /// <summary>Top and bottom of the caption's zone, from the top of the screen.</summary>
    public const float CaptionTop = 180, CaptionBottom = 420;

    /// <summary>The riddle's caption across the top, translated from its text id: the zone between the HUD row and the play area.</summary>
    public static SceneObject Caption(SceneBuilder b, SceneObject canvas, string textId, string fallback = "")
        => Ui.Text(b, "caption", canvas, 0, 960 - (CaptionTop + CaptionBottom) / 2, 1000, CaptionBottom - CaptionTop, textId, fallback, 54);

    /// <summary>
    /// Back to the part's menu, restart, the hint button with the level's hint panels and the skip button with the
    /// part's skip panel; each button gives a short pulse, and the out-of-keys panels offer a rewarded video for a
    /// key through the part's advert controller.
    /// </summary>
    public static LevelHud Hud(SceneBuilder b, SceneObject canvas, PartKind part)
    {
        // One row, all centred on it: home and restart on the left; on the right each key button's balance badge
        // stands just left of its icon, so no count covers an icon and none hangs into the caption.
        var root = Ui.Rect(b, "hud", canvas, 0, 960 - HudRow / 2, 1080, HudRow);
        // The band runs on above the screen's top edge, so where the page draws past the 9:16 area it meets the
        // phone's real top instead of leaving the sky over the HUD.
        Ui.Image(b, "hudBand", root, 0, BandAbove / 2, 1080, HudRow + BandAbove, Places.PlaceArt.Rect, color: Color.Hex(Accent(part)), bleeds: true);
        var back = Icon(b, root, "back", -HudEdge, ArtCatalog.Home);
        var link = b.Add(new SceneLink(), back, l => l.target = MenuOf(part));
        Ui.ButtonOf(back).Wire(link.Open);
        var again = Icon(b, root, "restart", -HudEdge + HudIcon + HudGap, ArtCatalog.Restart);
        var r = b.Add(new restart(), again);
        Ui.ButtonOf(again).Wire(r.Restart);
        var hint = Icon(b, root, "hint", HudEdge - HudIcon - 2 * HudGap - LevelHud.BadgeWidth, ArtCatalog.HudHint);
        var skip = Icon(b, root, "skip", HudEdge, ArtCatalog.Skip);
        var haptics = b.Add(new Game.Settings.Screen.VIBRATE_light(), root);
        foreach (var o in new[] { back, again, hint, skip }) Ui.ButtonOf(o).Wire(haptics.Nhe);
        var reward = LevelHud.AddAdverts(b, root, part);
        var hold = b.Add(new GameTimeHold(), root);
        var tips = LevelHud.AddHintPanel(b, root, hint, part, reward, haptics, hold);
        LevelHud.AddSkipPanel(b, root, skip, part, reward, haptics, hold);
        var afterWin = new[] { b.Add(new CanvasGroup(), hint), b.Add(new CanvasGroup(), skip) };
        return new LevelHud(root, back, again, hint, skip, afterWin, tips);
    }

    /// <summary>Side of a HUD icon's square button (its picture fills it), and the space between neighbours in the row.</summary>
    public const float HudIcon = 140, HudGap = 6;

    /// <summary>How far the HUD's band reaches above the top of the 1080 × 1920 area.</summary>
    public const float BandAbove = 400;

    // The centre of the outermost icons, from the row's centre: a fifteenth of an icon in from the screen's edge.
    const float HudEdge = 540 - 10 - HudIcon / 2;

    // A picture fills about 0.7 of the box it is drawn in, so the icon's box is larger than the button it shows:
    // the button keeps its square, the icon drawn in it is as wide as the square's inside.
    const float IconBox = HudIcon * 1.2f;

    static SceneObject Icon(SceneBuilder b, SceneObject root, string name, float x, string art)
    {
        var button = Ui.Button(b, name, root, x, 0, HudIcon, HudIcon, null, null, ArtCatalog.HudTap);
        Ui.Image(b, name + "Icon", button, 0, 0, IconBox, IconBox, art);
        return button;
    }

    /// <summary>
    /// Tick, win panel and wrong mark (inactive) on the outcome canvas, and the audio source with the three clips.
    /// </summary>
    public static LevelOutcomes Outcomes(SceneBuilder b, PartKind part, SceneObject hudRoot)
    {
        var top = Canvas(b, "OutcomeCanvas", OutcomeSorting);
        var audio = b.Object("audiosut");
        var source = b.Add(new AudioSource(), audio);
        var stick = Ui.Image(b, "stick", top, 0, 0, 420, 420, ArtCatalog.Tick, active: false);
        var red = Ui.Image(b, "red", top, 0, 0, 420, 420, ArtCatalog.Cross, active: false);
        var pannel = WinPanels.Build(b, top, part, source, hudRoot);
        return new LevelOutcomes(stick, pannel, red, source, GameClips.Tick, GameClips.WinPanel, GameClips.Wrong);
    }

    /// <summary>
    /// A scene that is not built yet: its caption says so and names it, the HUD leads back, and the part's win
    /// panel stands open so the road through the part goes on past it.
    /// </summary>
    public static void Placeholder(SceneBuilder b, string sceneName, PartKind part)
    {
        var lv = Level(b, part, "placeholder.caption", "Not built yet");
        Ui.PlainText(b, "sceneName", lv.Canvas, 0, 520, 900, 100, sceneName, 44);
        lv.Outcomes.pannel.SetActive(true);
    }
}

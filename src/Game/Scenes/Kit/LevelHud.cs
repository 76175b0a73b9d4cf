using Engine.Audio;
using Engine.UI;
using Game.Audio;
using Game.Settings.Hints;
using Game.Settings.Screen;
using Game.Shell.Adverts;
using Game.Shell.Keys;
using Game.Shell.Pause;

namespace Game.Scenes.Kit;

/// <summary>
/// The HUD of a level: back to the part's menu, restart, and the hint and skip buttons. <see cref="AfterWin"/>
/// gates the hint and skip (a won level needs neither); <see cref="Tips"/> are the notes that go once it is won.
/// </summary>
public sealed record LevelHud(SceneObject Root, SceneObject back, SceneObject restart, SceneObject hint, SceneObject skip,
    CanvasGroup[] AfterWin, SceneObject[] Tips)
{
    /// <summary>Sorting order of the skip panels' canvas: over the outcome canvas, so a win shown while one is open stays under it.</summary>
    public const int SkipSorting = LevelKit.OutcomeSorting + 50;

    /// <summary>
    /// The level's advert objects, and the rewarded video it offers for a key. Each part's level holds exactly one
    /// crediting controller, so a watched video is credited once: part one <see cref="UI_level"/>, the hard part
    /// <see cref="UI_HardLEvel"/> (its video only once part one is finished), the easy part <see cref="adbanner"/>
    /// with its full-screen advert for the easy Next, reached through <see cref="AdsNewREmove"/>. Outside the hard
    /// part, <see cref="bannerRM"/> takes away a banner left from the menus, so it never covers a level.
    /// </summary>
    public static Action AddAdverts(SceneBuilder b, SceneObject hudRoot, PartKind part)
    {
        var ads = Ui.Rect(b, "ads", hudRoot, 0, 0, 0, 0);
        b.Add(new chanceAD(), ads);
        if (part == PartKind.Hard) return b.Add(new UI_HardLEvel(), ads).showrewardHard;
        b.Add(new bannerRM(), ads);
        if (part == PartKind.One) return b.Add(new UI_level(), ads).showreward;
        b.Add(new adbanner(), ads, a => a.QuangCao = true);
        return b.Add(new AdsNewREmove(), ads).RewardInPlay;
    }

    /// <summary>The level's hint panels behind the HUD's hint button, with its key balance and the first-run hand guide.</summary>
    public static SceneObject[] AddHintPanel(SceneBuilder b, SceneObject hudRoot, SceneObject hint, PartKind part, Action reward, VIBRATE_light haptics,
        GameTimeHold hold)
        => Game.Settings.Panels.HintPanels.Build(b, hudRoot, hint, part, reward, haptics, hold);

    /// <summary>The panel holds the level's game time while it shows, so none of the level's timers runs out behind it.</summary>
    public static void HoldsTime(SceneBuilder b, SceneObject panel, GameTimeHold hold) => b.Add(new HoldsGameTime(), panel, h => h.hold = hold);

    /// <summary>A card's button that plays a rewarded video for a key, with a firmer pulse than the HUD's.</summary>
    public static SceneObject RewardOffer(SceneBuilder b, SceneObject card, string name, float y, Action reward, VIBRATE_light haptics, PartKind part)
    {
        var o = Ui.Button(b, name, card, 0, y, 680, 150, "inplay.watch", reward, MenuArt.Button(part));
        Ui.ButtonOf(o).Wire(haptics.Nhe1);
        return o;
    }

    /// <summary>
    /// The part's skip panel behind the HUD's skip button: the key balance on the button, the confirmation
    /// <c>pannel1</c> (<c>buttonOK</c>, <c>tat</c>) and the out-of-keys panel <c>pannel2</c> on a canvas of their own.
    /// The script sits on the always-active HUD so the balance stays current while both panels are hidden. The
    /// out-of-keys panel offers the level's rewarded video; its counter blinks when the key comes in.
    /// </summary>
    public static SkipPanel AddSkipPanel(SceneBuilder b, SceneObject hudRoot, SceneObject skip, PartKind part, Action reward, VIBRATE_light haptics,
        GameTimeHold hold)
    {
        var top = LevelKit.Canvas(b, "SkipCanvas", SkipSorting);
        var audio = b.Add(new AudioSource(), top);
        var (_, textbox) = KeyBadge(b, skip, "skipBadgeKey", "textbox");

        // Each panel dims and blocks the whole screen, so the level cannot be played behind it.
        var pannel = Ui.Veil(b, "pannel1", top);
        var card = Ui.Image(b, "skipCard", pannel, 0, 0, 820, 560, ArtCatalog.Panel, takesTouches: true);
        Ui.Image(b, "skipKey", card, 0, 150, 110, 110, ArtCatalog.KeyMark);
        Ui.Text(b, "skipQuestion", card, 0, 20, 760, 120, "skip.question", size: 46);
        // The panels' buttons wear the part's colour, as its HUD band does.
        string art = MenuArt.Button(part);
        var ok = Ui.Button(b, "buttonOK", card, -180, -170, 300, 130, "skip.ok", null, art);
        var close = Ui.Button(b, "tat", card, 180, -170, 300, 130, "skip.close", null, art);

        var pannel2 = Ui.Veil(b, "pannel2", top);
        var card2 = Ui.Image(b, "noKeysCard", pannel2, 0, 0, 820, NoKeysHeight, ArtCatalog.Panel, takesTouches: true);
        Ui.Text(b, "noKeys", card2, 0, NoKeysTextY, 760, 140, "skip.noKeys", size: 46);
        var counter = KeyCounter(b, card2, NoKeysCountY);
        var waiting = b.Add(new KeyWait(), pannel2, w => w.counter = counter);
        RewardOffer(b, card2, "watchSkip", NoKeysWatchY, reward, haptics, part);
        // The out-of-keys panel has no operation of its own that closes it; without this it would stand for good.
        Ui.Button(b, "pannel2Close", card2, 0, NoKeysCloseY, 300, 130, "skip.noKeysOk", () => pannel2.SetActive(false), art);
        HoldsTime(b, pannel, hold);
        HoldsTime(b, pannel2, hold);

        SkipPanel script = part == PartKind.Hard
            ? b.Add(new HienPannel2(), hudRoot)
            : b.Add(new HIenpannel(), hudRoot, x => x.level = part == PartKind.Easy ? HIenpannel.EasyPart : HIenpannel.PartOne);
        script.pannel = pannel;
        script.pannel2 = pannel2;
        script.textbox = textbox.GetComponent<Engine.UI.Text>();
        script.audioShot = audio;
        script.clipclick = GameClips.Click;
        script.clipclick1 = GameClips.Lock;
        script.waiting = waiting;

        Ui.ButtonOf(skip).Wire(script.hien);
        Ui.ButtonOf(ok).Wire(script.buttonOK).Wire(haptics.ok);
        Ui.ButtonOf(close).Wire(script.tat);
        return script;
    }

    /// <summary>
    /// The out-of-keys cards' layout, the hint's and the skip's alike: their height, and the centres of the message,
    /// the balance, the video offer (tall enough for a label on two lines) and the close button.
    /// </summary>
    public const float NoKeysHeight = 820, NoKeysTextY = 250, NoKeysCountY = 110, NoKeysWatchY = -60, NoKeysCloseY = -270;

    /// <summary>The key balance on an out-of-keys card: the HUD's badge, larger.</summary>
    public const float CounterWidth = 220, CounterHeight = 96;

    /// <summary>Width and height of a HUD button's key badge, and the size of its count (of the 1920-unit height).</summary>
    public const float BadgeWidth = 120, BadgeHeight = 80, CountSize = 48;

    /// <summary>
    /// A HUD button's key balance: a dark badge beside the icon, left of it in the row (never over it), with a key
    /// picture and the count side by side, so neither covers the other. Returns the key picture and the count text.
    /// </summary>
    public static (SceneObject key, SceneObject count) KeyBadge(SceneBuilder b, SceneObject button, string keyName, string countName)
    {
        float x = -(LevelKit.HudIcon / 2 + LevelKit.HudGap + BadgeWidth / 2);
        var badge = Ui.Image(b, countName + "Badge", button, x, 0, BadgeWidth, BadgeHeight, ArtCatalog.Badge);
        // The key's box is the badge's height: its picture, drawn at about 0.7 of that, stays inside the badge.
        var key = Ui.Image(b, keyName, badge, -28, 0, BadgeHeight, BadgeHeight, ArtCatalog.KeyMark);
        var count = Ui.PlainText(b, countName, badge, 30, 0, 56, BadgeHeight, "0", CountSize);
        return (key, count);
    }

    // The balance on the HUD's badge, which blinks when a key comes in (a watched video), then shows the new number;
    // the out-of-keys panel moves on to the skip once it has. The panel holds game time, so the blink runs in real time.
    static congchiakhoa KeyCounter(SceneBuilder b, SceneObject card, float y)
    {
        var glow = Ui.Image(b, "textne", card, 0, y, CounterWidth, CounterHeight, ArtCatalog.Badge);
        Ui.Image(b, "noKeysKey", card, -60, y, 70, 70, ArtCatalog.KeyMark);
        var count = Ui.PlainText(b, "noKeysCount", card, 40, y, 100, 80, "0", 48);
        return b.Add(new congchiakhoa(), card, c => { c.textbox = count.GetComponent<Engine.UI.Text>(); c.textne = glow; });
    }
}

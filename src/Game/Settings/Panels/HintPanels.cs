using Engine.Audio;
using Engine.UI;
using Game.Audio;
using Game.Settings.Hints;
using Game.Settings.Screen;
using Game.Shell.Keys;
using Game.Shell.Pause;

namespace Game.Settings.Panels;

/// <summary>
/// The hint panels behind a level HUD's hint button, chosen by the hints the level has: both hints give the
/// two-step panel <see cref="hienhd2"/>, a first hint alone the one-step <see cref="hienHuongDan"/>, and a level
/// without hints a free card that says so (no key is taken for a hint that does not exist). The button carries
/// the key balance; the first-run hand guide points at it.
/// </summary>
public static class HintPanels
{
    /// <summary>Over the outcome canvas, under the skip panels.</summary>
    public const int Sorting = LevelKit.OutcomeSorting + 40;

    /// <summary>Builds the panels; returns the guide's note and hand, which go once the level is won.</summary>
    public static SceneObject[] Build(SceneBuilder b, SceneObject hudRoot, SceneObject hint, PartKind part, Action reward, VIBRATE_light haptics,
        GameTimeHold hold)
    {
        var hints = LevelHints.For(b.Engine.Services, b.Engine.Scenes.ActiveName);
        var top = LevelKit.Canvas(b, "HintCanvas", Sorting);
        var audio = b.Add(new AudioSource(), top);
        var (keyIcon, badge) = LevelHud.KeyBadge(b, hint, "chiakhoa", "hintKeys");
        b.Add(new hienchiaKhoa(), badge, c => c.textbox = badge.GetComponent<Text>());
        var button = Ui.ButtonOf(hint);
        // The cards' buttons wear the part's colour, as its HUD band does.
        string art = MenuArt.Button(part);

        if (!hints.HasFirst)
        {
            var none = Card(b, top, "hintNone", 420, hold);
            Ui.Text(b, "hintNoneText", none.card, 0, 60, 760, 160, "hints.none", size: 44);
            Ui.Button(b, "hintNoneClose", none.card, 0, -120, 300, 120, "hints.close", () => none.panel.SetActive(false), art);
            button.Wire(() => none.panel.SetActive(true));
        }
        else
        {
            var refusal = OutOfKeys(b, top, reward, haptics, hold, part);
            if (hints.HasSecond) TwoStep(b, top, audio, keyIcon, button, hints, refusal, hold, art);
            else OneStep(b, top, audio, keyIcon, button, hints, refusal, hold, art);
        }
        return Guide(b, hudRoot, hint, button);
    }

    static void TwoStep(SceneBuilder b, SceneObject top, AudioSource audio, SceneObject keyIcon, Button button, LevelHints hints,
        (SceneObject panel, SceneObject close) refusal, GameTimeHold hold, string art)
    {
        var (pannel, card) = Card(b, top, "hintPanel", 900, hold);
        Ui.Text(b, "hintTitle", card, 0, 360, 760, 100, "hints.title", size: 56, bold: true);
        Ui.Text(b, "hintText", card, 0, 190, 760, 220, hints.First, size: 44);
        var hd2 = Ui.Text(b, "hd2", card, 0, -20, 760, 200, hints.Second, size: 44, active: false);
        var more = Ui.Button(b, "hintMore", card, -180, -330, 320, 120, "hints.more", null, art);
        var close = Ui.Button(b, "hintClose", card, 180, -330, 320, 120, "hints.close", null, art);
        var sign = PaidSign(b, card, "truCK");
        var script = Add<hienhd2>(b, top, audio, keyIcon, pannel, close, refusal, h => { h.hd2 = hd2; h.truCK = sign; });
        button.Wire(script.hien2);
        Ui.ButtonOf(more).Wire(script.hien3);
    }

    static void OneStep(SceneBuilder b, SceneObject top, AudioSource audio, SceneObject keyIcon, Button button, LevelHints hints,
        (SceneObject panel, SceneObject close) refusal, GameTimeHold hold, string art)
    {
        var (pannel, card) = Card(b, top, "hintPanel", 700, hold);
        Ui.Text(b, "hintTitle", card, 0, 260, 760, 100, "hints.title", size: 56, bold: true);
        Ui.Text(b, "hintText", card, 0, 60, 760, 240, hints.First, size: 44);
        var close = Ui.Button(b, "hintClose", card, 0, -230, 320, 120, "hints.close", null, art);
        var sign = PaidSign(b, card, "chiakhoaShow");
        var script = Add<hienHuongDan>(b, top, audio, keyIcon, pannel, close, refusal, h => h.chiakhoaShow = sign);
        button.Wire(script.hien);
    }

    // The hint script with what both kinds share, its close buttons wired.
    static T Add<T>(SceneBuilder b, SceneObject top, AudioSource audio, SceneObject keyIcon, SceneObject pannel, SceneObject close,
        (SceneObject panel, SceneObject close) refusal, Action<T> rest) where T : HintPanel, new()
    {
        var (het, hetClose) = refusal;
        var script = b.Add(new T(), top, h =>
        {
            h.audioSource = audio; h.Ahuongdan = SettingsClips.Hint; h.Ahetkhoa = GameClips.Lock;
            h.pannel = pannel; h.hetchiakhoa = het; h.chiakhoa = keyIcon; h.waiting = het.GetComponent<KeyWait>();
            rest(h);
        });
        Ui.ButtonOf(close).Wire(script.tat);
        Ui.ButtonOf(hetClose).Wire(script.tatqc);
        return script;
    }

    // A dimmed screen that blocks the level behind it, holding a card; while it shows, the level's time stands.
    static (SceneObject panel, SceneObject card) Card(SceneBuilder b, SceneObject top, string name, float height, GameTimeHold hold)
    {
        var panel = Ui.Veil(b, name, top);
        LevelHud.HoldsTime(b, panel, hold);
        var card = Ui.Image(b, name + "Card", panel, 0, 0, 860, height, ArtCatalog.Panel, takesTouches: true);
        return (panel, card);
    }

    // "−1" beside a key in the card's top corner: the key just paid.
    static SceneObject PaidSign(SceneBuilder b, SceneObject card, string name)
    {
        var sign = Ui.Rect(b, name, card, 330, 380, 160, 70, active: false);
        Ui.Image(b, name + "Key", sign, -40, 0, 60, 60, ArtCatalog.KeyMark);
        Ui.PlainText(b, name + "Text", sign, 40, 0, 90, 60, "-1", 40);
        return sign;
    }

    // The refusal, with the level's rewarded video for a key. The two-step hint stops time while it shows, so the
    // balance is the plain counter that follows every frame (the blinking one would wait for time to run).
    static (SceneObject panel, SceneObject close) OutOfKeys(SceneBuilder b, SceneObject top, Action reward, VIBRATE_light haptics,
        GameTimeHold hold, PartKind part)
    {
        var (panel, card) = Card(b, top, "hetchiakhoa", LevelHud.NoKeysHeight, hold);
        b.Add(new KeyWait(), panel);
        Ui.Text(b, "hetText", card, 0, LevelHud.NoKeysTextY, 760, 140, "hints.noKeys", size: 46);
        // The balance on the HUD's badge, as on the skip's out-of-keys card.
        const float y = LevelHud.NoKeysCountY;
        Ui.Image(b, "hetBadge", card, 0, y, LevelHud.CounterWidth, LevelHud.CounterHeight, ArtCatalog.Badge);
        Ui.Image(b, "hetKey", card, -60, y, 70, 70, ArtCatalog.KeyMark);
        var count = Ui.PlainText(b, "hetCount", card, 40, y, 100, 80, "0", 48);
        b.Add(new hienchiaKhoa(), count, c => c.textbox = count.GetComponent<Text>());
        LevelHud.RewardOffer(b, card, "watchHint", LevelHud.NoKeysWatchY, reward, haptics, part);
        var close = Ui.Button(b, "hetClose", card, 0, LevelHud.NoKeysCloseY, 300, 120, "hints.close", null, MenuArt.Button(part));
        return (panel, close);
    }

    // The hand over the hint button with a note in the HUD's free middle; the note lets touches through except on
    // itself, so a guided first level plays as it would without it.
    static SceneObject[] Guide(SceneBuilder b, SceneObject hudRoot, SceneObject hint, Button button)
    {
        // Both stay inside the HUD row: the note in the gap between restart and the hint's key badge, the hand on
        // the hint icon itself, pointing down at it without reaching the caption or the badges.
        var restart = hudRoot.Children.First(c => c.Name == "restart").GetComponent<RectElement>()!;
        var at = hint.GetComponent<RectElement>()!.AnchoredPosition;
        float left = restart.AnchoredPosition.X + restart.Size.X / 2 + LevelKit.HudGap;
        float right = at.X - LevelKit.HudIcon / 2 - 2 * LevelKit.HudGap - LevelHud.BadgeWidth;
        var chan = Ui.Button(b, "chan", hudRoot, (left + right) / 2, at.Y, right - left, LevelKit.HudIcon, "hints.guide", null, ArtCatalog.Card, active: false);
        var hand = Ui.Image(b, "hdHAND", hint, 24, -22, 84, 84, KeyArt.Hand, active: false);
        var g = b.Add(new guide(), hudRoot, x => { x.chan = chan; x.hdHAND = hand; });
        Ui.ButtonOf(chan).Wire(g.tatchan).Wire(g.tathd);
        button.Wire(g.tathd).Wire(g.tatchan);
        return [chan, hand];
    }
}

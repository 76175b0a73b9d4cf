using Game.Art.Props;
namespace Game.Levels.PartOne;

/// <summary>
/// Level 28: buy the teddy bear for 48 coins. Paying 48 straight away is wrong: the coins are still locked in the
/// piggy bank. Tapping the piggy bank cracks it at 5 taps and breaks it open at 8; then 48 paid wins.
/// </summary>
[LevelScene("level28")]
public static class Level28
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 28,
            "The teddy costs 48 coins. Your coins are in the piggy bank. Buy it!");
        var c = lv.Canvas;
        Ui.Image(b, "bear", c, -330, 330, 260, 260, ArtCatalog.Stand, label: "🧸");
        // The price stands beside the bear, not on it.
        Ui.PlainText(b, "price", c, -120, 330, 160, 120, "48", size: 88, bold: true);
        Ui.Image(b, "wallet", c, 170, 330, 140, 140, RiddleArt31.Disc, label: "🪙", color: Color.Hex("#f2c200ff"));
        var money = Ui.PlainText(b, "textbox1", c, 340, 330, 200, 160, "0", size: 100);
        var script = lv.Script<rule28a>(b, c, r =>
        {
            r.textbox = money.GetComponent<Engine.UI.Text>();
        });
        // The piggy bank itself takes the taps; once broken it is gone, and the spilled coins stand in its place.
        // The teddy and its price on a shelf, the piggy bank on a table down to the floor.
        WallShelf.Hang(b, "shelf", 200f / 192, 2.6f, x: -225f / 192, sorting: -1);
        StandingProps.Table(b, "table", 0, -110f / 192, scale: 1.16f, sorting: -1);
        var piggy = Ui.Button(b, "touchne", c, 0, 20, 300, 260, textId: null, script.touchne, art: ArtCatalog.Stand, plainLabel: "🐷");
        script.caicu = piggy;
        script.dauvet = Ui.Image(b, "dauvet", c, 60, 60, 120, 120, ArtCatalog.Stand, active: false, label: "⚡");
        script.nutra = Ui.Image(b, "nutra", c, 0, 20, 300, 260, RiddleArt31.Box, active: false, label: "💰🪙🪙", color: Color.Hex("#f2c200ff"));

        (string name, int value, Action press)[] coins = [("cong1", 1, script.cong1), ("cong2", 2, script.cong2),
            ("cong5", 5, script.cong5), ("cong10", 10, script.cong10)];
        for (int i = 0; i < coins.Length; i++)
            Ui.Button(b, coins[i].name, c, -390 + 260 * i, -330, 220, 160, textId: null, coins[i].press, plainLabel: "+" + coins[i].value);
        Ui.Button(b, "check", c, 0, -560, 420, 160, "level28.pay", script.check);
    }
}

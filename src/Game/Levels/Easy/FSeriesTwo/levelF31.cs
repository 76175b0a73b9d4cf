using Game.Components;
using Game.Shell;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The television: <see cref="buttonBam"/> shows while the <see cref="levelF31a1"/> object is away from its spot;
/// it switches the picture on and off, a second press shows the programme and its OK button, and the OK finishes.
/// <see cref="Tai"/> opens another app's store page and finishes.
/// </summary>
public sealed class levelF31 : Behaviour
{
    /// <summary>The setting that holds the other app's store page; the address is never written in code.</summary>
    public const string OtherAppSetting = "urls.otherApp";

    public static levelF31? instance;

    static levelF31() => GameStatics.Register(() => instance = null);

    public SceneObject? finishManager;
    public SceneObject? buttonBam, Tv, buttonOK;
    public string? spriteClicked, spriteMo;

    string? initSprite;
    bool check, bamtvCheck;

    protected override void OnWake()
    {
        InstanceSlot.Claim(ref instance, this);
        initSprite = TvRenderer?.Sprite;
    }

    SpriteRenderer? TvRenderer => Tv?.GetComponent<SpriteRenderer>();

    public void HienButtonBam() => buttonBam?.SetActive(true);

    public void AnButtonBam() => buttonBam?.SetActive(false);

    public void BamTv()
    {
        var r = TvRenderer;
        if (bamtvCheck)
        {
            check = false;
            bamtvCheck = false;
            if (r != null) r.Sprite = initSprite;
        }
        else
        {
            if (r != null) r.Sprite = spriteClicked;
            check = true;
            bamtvCheck = true;
        }
    }

    public void BamHien()
    {
        if (!check) return;
        var r = TvRenderer;
        if (r != null) r.Sprite = spriteMo;
        buttonOK?.SetActive(true);
    }

    public void Xong() => finishManager?.SetActive(true);

    /// <summary>The page goes out only through the device's checked opener; an unset address opens nothing.</summary>
    public void Tai()
    {
        Services.OpenUrl(Services.Settings.Get(OtherAppSetting));
        finishManager?.SetActive(true);
    }
}

namespace Game.Shell.Keys;

/// <summary>
/// Sits on an out-of-keys panel and remembers what the player asked for when it was refused (a hint, a skip).
/// Once a key has come in (a watched video) the panel goes and the request is made again, so the player gets
/// what they asked for without closing the refusal and asking twice. With a counter on the panel it first lets
/// the counter show the new balance. Closing the panel forgets the request.
/// </summary>
public sealed class KeyWait : Behaviour
{
    public int cost = 1;
    public IKeyCounter? counter;
    Action? retry;

    /// <summary>Remembers the request the panel is refusing.</summary>
    public void Refused(Action request) => retry = request;

    // Only while the panel stands: a frame call is made for active objects alone.
    protected override void OnFrame()
    {
        if (retry == null) return;
        int balance = KeyBalance.Read(Prefs);
        if (balance < cost || (counter != null && counter.Shown < balance)) return;
        var request = retry;
        retry = null;
        Owner.SetActive(false);
        request();
    }

    protected override void OnDisabled() => retry = null;
}

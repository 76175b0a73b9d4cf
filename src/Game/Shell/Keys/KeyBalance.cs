using Engine.Services;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Keys;

/// <summary>
/// The hint-key balance "chiakhoa". The stored value is not validated (a reader takes what is stored, negative
/// or huge), so every spender goes through <see cref="TrySpend"/>: it takes keys only when the balance covers the
/// whole cost, which keeps the balance from ever being lowered below zero and never overflows.
/// </summary>
public static class KeyBalance
{
    public const int SkipCost = 1;
    public const int UnlockCost = 5;

    public static int Read(IPreferences p) => p.GetInt(K.chiakhoa);

    /// <summary>Takes <paramref name="cost"/> keys when the balance holds at least that many; otherwise changes nothing.</summary>
    public static bool TrySpend(IPreferences p, int cost)
    {
        int b = Read(p);
        if (b < cost) return false;
        p.SetInt(K.chiakhoa, b - cost);
        return true;
    }
}

using System.Globalization;
using Engine.Services;
using Game.Shell.Keys;

namespace Game.Settings.Hints;

/// <summary>What a hint costs and how the counters print the balance; spending goes through <see cref="KeyBalance"/>.</summary>
public static class HintKeys
{
    public const int Cost = 1;

    /// <summary>Takes one key when there is one; a zero or negative balance refuses and is left as it is.</summary>
    public static bool TryPay(IPreferences p) => KeyBalance.TrySpend(p, Cost);

    public static string Show(int balance) => balance.ToString(CultureInfo.InvariantCulture);
}

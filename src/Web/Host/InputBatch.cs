using System.Numerics;
using Engine;

namespace Web.Host;

/// <summary>
/// The page's input for one frame, as one flat array of records of four numbers [kind, a, b, c], so a whole
/// frame of events crosses into .NET in a single call. Positions are already in engine pixels.
/// </summary>
static class InputBatch
{
    public const int Stride = 4;

    /// <summary>Back presses fed so far (the engine shows each for one frame only; the state view counts them).</summary>
    public static int BackPresses { get; private set; }

    public const int Down = 1, Move = 2, Up = 3, Cancel = 4, Back = 5, Space = 6, Accel = 7, Advert = 8, CancelAllFingers = 9;

    /// <summary>Feeds every record to the engine's input; advert events go to <paramref name="advert"/>.</summary>
    public static void Apply(GameEngine engine, ReadOnlySpan<double> batch, Action<int, int, double>? advert)
    {
        var input = engine.Input;
        for (int i = 0; i + Stride <= batch.Length; i += Stride)
        {
            int kind = (int)batch[i];
            double a = batch[i + 1], b = batch[i + 2], c = batch[i + 3];
            // Anything not finite would poison positions and physics; drop the record.
            if (!double.IsFinite(a) || !double.IsFinite(b) || !double.IsFinite(c)) continue;
            switch (kind)
            {
                case Down: input.FingerDown((int)a, new Vector2((float)b, (float)c)); break;
                case Move: input.FingerMove((int)a, new Vector2((float)b, (float)c)); break;
                case Up: input.FingerUp((int)a, new Vector2((float)b, (float)c)); break;
                case Cancel: input.FingerCancel((int)a); break;
                case Back: input.PressBack(); BackPresses++; break;
                case Space: input.SetSpace(a != 0); break;
                case Accel: input.SetAcceleration(new Vector3((float)a, (float)b, (float)c)); break;
                case Advert: advert?.Invoke((int)a, (int)b, c); break;
                case CancelAllFingers: input.CancelAll(); break;
            }
        }
    }
}

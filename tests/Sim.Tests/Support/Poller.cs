/*
 * Turns input into stored preferences, sounds, vibrations and opened links, which the play tests
 * read back from the report. OnFrame does this each frame, keeping the length of the current hold
 * and the widest pinch in fields between frames. OnAppPause records the last pause change.
 */
using System.Globalization;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Input;

namespace Sim.Tests.Support;

/// <summary>
/// Reads input the way game scripts do and leaves a trace of each gesture in the preferences, so a play's report
/// shows what reached the scene.
/// </summary>
public sealed class Poller : Behaviour
{
    public SceneObject? Flag;
    int heldFrames;
    float widestPinch;

    protected override void OnFrame()
    {
        var cam = Engine.MainCamera;
        if (Input.PointerDown)
        {
            var p = Input.PointerPosition;
            Prefs.SetString("downAt", string.Create(CultureInfo.InvariantCulture, $"{p.X:0},{p.Y:0}"));
            var w = cam.ScreenToWorld(p);
            // Both points are flattened to X and Y, so depth cannot push a press out of the 0.5
            // unit radius.
            if (Vector2.Distance(new Vector2(w.X, w.Y), new Vector2(Transform.Position.X, Transform.Position.Y)) < 0.5f)
            {
                Prefs.SetInt("taps", Prefs.GetInt("taps") + 1);
                GetComponent<AudioSource>()!.PlayOneShot(new AudioClip("click"));
                Services.Vibration.Vibrate(40);
            }
        }
        if (Input.PointerHeld) heldFrames++;
        // Stores the held frames plus one, then restarts the count: a 0.5 s hold at 60 fps gives
        // 30 + 1 = 31.
        if (Input.PointerUp) { Prefs.SetInt("heldFrames", heldFrames + 1); heldFrames = 0; }
        foreach (var t in Input.Touches)
        {
            if (t.FingerId == 3 && t.Phase == TouchPhase.Began) Prefs.SetInt("finger3", 1);
            if (t.Phase == TouchPhase.Cancelled) Prefs.SetInt("cancelledFinger", t.FingerId);
        }
        if (Input.TouchCount == 2)
        {
            // Pixels become world units, and only the maximum is kept: a pinch from 1 to 3 stores
            // 30.
            widestPinch = MathF.Max(widestPinch, Vector2.Distance(Input.GetTouch(0).Position, Input.GetTouch(1).Position) / cam.PixelsPerUnit);
            Prefs.SetInt("pinch", (int)MathF.Round(widestPinch * 10));
        }
        if (Input.Acceleration.Y > 0.5f) Flag?.SetActive(false);
        if (Input.Acceleration.LengthSquared() > 10) Prefs.SetInt("shaken", 1);
        if (Input.SpaceDown) Services.OpenUrl("https://example.com/x");
        // Thrown last, so the frame's other traces are already stored.
        if (Input.BackPressed) throw new InvalidOperationException("back pressed");
    }

    protected override void OnAppPause(bool paused) => Prefs.SetString("paused", paused ? "yes" : "no");
}

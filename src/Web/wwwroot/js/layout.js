//# allFunctionsCalledOnLoad
// The display list's layout, written by Host/DisplayEncoder.cs (its constants; tests/Web.Tests/Host/PageLayoutTests
// fails when the two differ).
export const HEADER = 16, STRIDE = 24;
export const H = { items: 0, points: 1, strings: 2, generation: 3, background: 4, width: 8, height: 9, pointsAt: 10 };
export const I = {
  kind: 0, art: 1, text: 2, color: 3, x: 7, y: 8, w: 9, h: 10, rotation: 11, flags: 12,
  fill: 13, fillMethod: 14, fontSize: 15, align: 16, pointStart: 17, pointCount: 18, lineWidth: 19,
  clip: 20, // x, y, w, h in engine pixels (bottom-left corner), read under Flag.Clipped
};
export const Flag = { FlipX: 1, FlipY: 2, Clipped: 4, Bleeds: 8, Bold: 16 };
export const Kind = { Sprite: 0, Line: 1, UiImage: 2, UiText: 3 };
export const Fill = { None: 0, Horizontal: 1, Vertical: 2, Radial360: 3 };
// Input records, read by Host/InputBatch.cs: [kind, a, b, c].
export const In = { Down: 1, Move: 2, Up: 3, Cancel: 4, Back: 5, Space: 6, Accel: 7, Advert: 8, CancelAll: 9 };
// The engine's fixed screen, in engine pixels (origin bottom-left).
export const GAME_W = 1080, GAME_H = 1920;

// The namespaces nearly every play test reads: points, the headless host, the test support and piece helpers, and
// the renderer and UI components whose state a test asserts.
global using System.Numerics;
global using Engine.Headless;
global using Engine.Rendering;
global using Engine.UI;
global using Game.Tests.Pieces;
global using Game.Tests.Support;

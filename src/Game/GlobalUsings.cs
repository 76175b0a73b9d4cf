// The namespaces nearly every scene builder and level script reads: points, objects and components, renderers
// and colours, the scene builder and the build list's scene attribute, the level frame and its UI builder, the prop
// builders, and the art names.
global using System.Numerics;
global using Engine.Core;
global using Engine.Rendering;
global using Engine.Scenes;
global using Game.Art;
global using Game.Scenes;
global using Game.Scenes.Kit;
global using Game.Scenes.Kit.Props;

// The namespaces nearly every scene builder and level script reads: objects and components, the scene builder, the
// level frame and its UI builder, the prop builders, and the art names.
global using Engine.Core;
global using Engine.Scenes;
global using Game.Art;
global using Game.Scenes.Kit;
global using Game.Scenes.Kit.Props;

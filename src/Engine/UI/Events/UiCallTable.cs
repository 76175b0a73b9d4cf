using Engine.Core;

namespace Engine.UI;

/// <summary>The implemented pointer calls of each handler type, looked up once per type.</summary>
static class UiCallTable
{
    static readonly SharedCache<Type, UiCalls> cache = new();

    public static UiCalls Of(Type t) => cache.GetOrAdd(t, Compute);

    static UiCalls Compute(Type t)
    {
        if (!typeof(IUiPointerHandler).IsAssignableFrom(t)) return UiCalls.None;
        var map = t.GetInterfaceMap(typeof(IUiPointerHandler));
        var calls = UiCalls.None;
        for (int i = 0; i < map.InterfaceMethods.Length; i++)
        {
            // A method left to the interface's empty default maps onto the interface itself.
            if (map.TargetMethods[i].DeclaringType == typeof(IUiPointerHandler)) continue;
            calls |= map.InterfaceMethods[i].Name switch
            {
                nameof(IUiPointerHandler.OnUiPress) => UiCalls.Press,
                nameof(IUiPointerHandler.OnUiRelease) => UiCalls.Release,
                nameof(IUiPointerHandler.OnUiClick) => UiCalls.Click,
                nameof(IUiPointerHandler.OnUiDragBegin) => UiCalls.DragBegin,
                nameof(IUiPointerHandler.OnUiDrag) => UiCalls.Drag,
                nameof(IUiPointerHandler.OnUiDragEnd) => UiCalls.DragEnd,
                _ => UiCalls.None,
            };
        }
        return calls;
    }
}

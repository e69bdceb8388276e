namespace Quorvel.Engine.Rendering;

/// <summary>
/// Draw and hit-test order: world objects below UI; world by sorting order, UI by canvas order;
/// then by the order objects are met walking the scene. A larger key is drawn later, on top.
/// </summary>
public static class SortKey
{
    private const int OrderBias = 1 << 28;

    public static long Make(bool ui, int order, int walkIndex, int subIndex = 0) =>
        ((ui ? 1L : 0L) << 62) | ((long)(Math.Clamp(order, -OrderBias, OrderBias - 1) + OrderBias) << 33) | ((long)walkIndex << 4) | (uint)(subIndex & 0xF);
}

/*
 * Flattens the scene trees into an array of WalkNode values, parents first, each holding the state
 * it inherits: matrix, alpha, flags, canvas order and clip. Walk empties the array and starts each
 * root from one neutral node; Visit adjusts a copy and passes it to the children. Nodes views the
 * reused array, so the next Walk overwrites it.
 */
using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>Walks every active object of the loaded scenes in order, parents before children.</summary>
public sealed class SceneWalker
{
    private WalkNode[] _nodes = new WalkNode[256];

    public int Count { get; private set; }
    public ReadOnlySpan<WalkNode> Nodes => _nodes.AsSpan(0, Count);

    public void Walk(World world)
    {
        Count = 0;
        var root = new WalkNode { World = Matrix3x2.Identity, Alpha = 1, BlocksRaycasts = true, Interactable = true };
        var scenes = world.LoadedScenes;
        for (var s = 0; s < scenes.Count; s++)
        {
            foreach (var obj in scenes[s].Roots)
                Visit(obj, root);
        }
    }

    private void Visit(GameObject obj, in WalkNode parent)
    {
        // Returning here drops the whole subtree, not just this object.
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
            return;
        var node = parent;
        node.Target = obj;
        node.World = obj.Transform.LocalMatrix * parent.World;
        // Equals the node's position in Nodes and feeds the sort key, so later objects draw on
        // top.
        node.Index = Count;
        var components = obj.Components;
        for (var i = 0; obj.WalkModifiers > 0 && i < components.Count; i++)
        {
            var c = components[i];
            // A nested canvas without OverrideSorting leaves the inherited order untouched.
            if (c is Canvas { Enabled: true } canvas && (!parent.Ui || canvas.OverrideSorting))
            {
                node.Ui = true;
                node.CanvasOrder = canvas.SortOrder;
            }
            else if (c is CanvasGroup { Enabled: true } group)
            {
                // Parent alpha 0.5 and group alpha 0.5 give 0.25, or 0.5 when parent groups are
                // ignored.
                node.Alpha = group.IgnoreParentGroups ? group.Alpha : node.Alpha * group.Alpha;
                node.BlocksRaycasts = (group.IgnoreParentGroups || node.BlocksRaycasts) && group.BlocksRaycasts;
                node.Interactable = (group.IgnoreParentGroups || node.Interactable) && group.Interactable;
            }
            else if (c is RectMask { Enabled: true })
            {
                var area = obj.Transform.LocalRect.TransformBounds(node.World);
                // Nested masks can only narrow the clip.
                node.Clip = node.Clipped ? node.Clip.Intersect(area) : area;
                node.Clipped = true;
            }
        }
        if (Count == _nodes.Length)
            Array.Resize(ref _nodes, Count * 2);
        _nodes[Count++] = node;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].GameObject, node);
    }
}

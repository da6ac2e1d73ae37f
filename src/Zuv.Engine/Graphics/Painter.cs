/*
 * Collects the running renderers of the scenes once per call, sorts them, and lets each camera
 * draw from that one sorted list. Paint fills _found and _sorted through Gather, paints the views
 * back to front, then empties both. Cameras pick renderers by layer, while canvases paint
 * themselves.
 */
using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>Turns the scenes into a draw list, view by view.</summary>
internal sealed class Painter
{
    // Room enough that the lists don't grow in the middle of a song.
    private const int UsualRenderers = 1024;

    private readonly List<(Renderer Renderer, string Layer)> _found = new(UsualRenderers);

    // The sorting order in the high half and the index into _found in the low, so that one sort settles ties too.
    private readonly List<long> _sorted = new(UsualRenderers);

    public void Paint(DrawList list)
    {
        // Clearing also empties Upcoming, so it has to come before that list is handed to
        // TakeUpcoming.
        list.Clear();
        Screen.TakeUpcoming(list.Upcoming);
        Gather(Scenes.Survivors.RootList, Camera.DefaultLayer);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Gather(Scenes.Loaded[i].RootList, Camera.DefaultLayer);
        _sorted.Sort();

        // A view that throws is logged, and the views after it are still painted.
        foreach (var view in View.All)
            Log.Guard(static call => call.Painter.Paint(call.View, call.List), (Painter: this, View: view, List: list));

        _found.Clear();
        _sorted.Clear();
    }

    private void Gather(List<Node> nodes, string inheritedLayer)
    {
        foreach (var node in CollectionsMarshal.AsSpan(nodes))
        {
            // Skips the whole subtree, not just this node.
            if (!node.IsActiveInScene || node is RectNode)
                continue;

            var layer = node.Layer ?? inheritedLayer;
            foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
            {
                if (component is not Renderer { IsRunning: true } renderer)
                    continue;
                // Order 2 at index 5 gives 2 * 2^32 + 5. Order -1 gives -2^32 + 5, whose low half
                // is still 5, so the cast to int in Paint recovers the index.
                _sorted.Add(((long)renderer.Order << 32) + _found.Count);
                _found.Add((renderer, layer));
            }

            if (node.ChildList.Count > 0)
                Gather(node.ChildList, layer);
        }
    }

    private void Paint(View view, DrawList list)
    {
        (list.Clip, list.Role) = (new Rect(Vector2.Zero, Screen.Size), BatchRole.Picture);
        if (view is Camera camera)
            Paint(camera, list);
        else
            ((Canvas)view).Paint(list);
    }

    private void Paint(Camera camera, DrawList list)
    {
        // A background with zero alpha is dropped by Add, so views behind stay visible.
        list.Add(Sprite.White, new Rect(Vector2.Zero, Screen.Size), Matrix3x2.Identity, camera.Background);
        var worldToScreen = camera.WorldToScreen;
        foreach (var key in _sorted)
        {
            var (renderer, layer) = _found[(int)key];
            if (camera.Layers.Contains(layer))
                renderer.Draw(list, worldToScreen);
        }
    }
}

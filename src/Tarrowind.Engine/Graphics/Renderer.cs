/*
 * Flattens a node tree into a list of graphics, then draws them in sorted order. Collect walks the
 * tree depth first and appends to items, keys and clips. Draw sorts the keys, skips what a
 * backdrop hides and switches the painter's clips between graphics. Items refer to clips by index,
 * so the three lists must stay filled until the last clip is popped. They are then emptied, ready
 * for the next call.
 */
using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>Draws the graphics of a tree by sorting order, and within one order as they stand in the tree.</summary>
internal sealed class Renderer
{
    private const int Unclipped = -1;

    private readonly List<Item> items = [];
    private readonly List<long> keys = [];
    private readonly List<Clip> clips = [];

    public void Draw(Node root, Matrix3x2 view, IPainter painter)
    {
        Collect(root, view, 1, 0, Unclipped, false);
        CollectionsMarshal.AsSpan(keys).Sort();

        var clip = Unclipped;
        var isAmbient = false;
        for (var i = FirstVisible(painter); i < keys.Count; i++)
        {
            // The cast keeps the low 32 bits of the key, which are the index into items.
            var item = items[(int)keys[i]];
            clip = ChangeClip(painter, clip, item.Clip);
            if (item.IsAmbient != isAmbient)
                painter.MarkAmbient(isAmbient = item.IsAmbient);
            try
            {
                item.Graphic.Draw(painter, item.Transform, item.Opacity);
            }
            catch (Exception failure)
            {
                // A graphic that throws is switched off, so it fails and logs once instead of in
                // every frame, and the rest still draws.
                item.Graphic.Enabled = false;
                Log.Error(failure);
            }
        }

        ChangeClip(painter, clip, Unclipped);
        if (isAmbient)
            painter.MarkAmbient(false);
        items.Clear();
        keys.Clear();
        clips.Clear();
    }

    private void Collect(Node node, in Matrix3x2 parent, float opacity, int order, int clip, bool isAmbient)
    {
        if (node.IsAmbient)
        {
            // A node counts as ambient only while the transform and opacity handed down to it
            // equal those of its last visit. Slow decoration carried by a moving or fading parent
            // is therefore not marked.
            var carried = (parent, opacity);
            isAmbient |= carried == node.LastCarried;
            node.LastCarried = carried;
        }

        opacity *= Math.Min(node.Alpha, 1);
        if (!node.Active || opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var transform = node.LocalMatrix * parent;
        order = node.Order ?? order;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                // Order sits in the high half and the index in the low half, so order 2, index 5
                // sorts after order 2, index 4. Keys are unique, so an unstable sort still keeps
                // tree order.
                keys.Add(((long)order << 32) + items.Count);
                items.Add(new Item(graphic, transform, opacity, Reaching(clip, order), isAmbient || graphic.IsAmbient));
            }
        }

        // Added after the node's own graphics were collected, so only its children are cut. With
        // an outline too, that clip's Outer is this one, and children get both.
        if (node.ClipsChildren)
        {
            clips.Add(new Clip(transform, node.Area, null, clip));
            clip = clips.Count - 1;
        }

        if (node.ClipOutline is { } outline)
        {
            clips.Add(new Clip(transform, default, outline, clip));
            clip = clips.Count - 1;
        }

        foreach (var child in node.Children)
            Collect(child, transform, opacity, order, clip, isAmbient);
    }

    /// <summary>The innermost clip that a graphic drawn at this order is cut by.</summary>
    private int Reaching(int clip, int order)
    {
        // With UpToOrder 10, a graphic at order 11 moves out to the next clip. A rectangle clip
        // ends the walk.
        while (clip != Unclipped && clips[clip].Outline is { } outline && order > outline.UpToOrder)
            clip = clips[clip].Outer;
        return clip;
    }

    private int FirstVisible(IPainter painter)
    {
        // Searches from the top down, since everything below the uppermost covering backdrop is
        // hidden.
        for (var i = keys.Count - 1; i > 0; i--)
            if (items[(int)keys[i]] is { Graphic: Backdrop backdrop } item && backdrop.Covers(painter, item.Opacity))
                return i;
        return 0;
    }

    private int ChangeClip(IPainter painter, int from, int to)
    {
        if (from == to)
            return to;
        // Pops the whole old chain, then pushes the whole new one, even where they share outer
        // clips.
        for (var clip = from; clip != Unclipped; clip = clips[clip].Outer)
            painter.PopClip();
        for (var clip = to; clip != Unclipped; clip = clips[clip].Outer)
        {
            if (clips[clip].Outline is { } outline)
                painter.PushClip(clips[clip].Transform, outline);
            else
                painter.PushClip(clips[clip].Transform, clips[clip].Area);
        }

        return to;
    }

    /// <param name="Outline">Null for a clip to <paramref name="Area"/>.</param>
    private readonly record struct Clip(Matrix3x2 Transform, Rect Area, Outline? Outline, int Outer);

    private readonly record struct Item(Graphic Graphic, Matrix3x2 Transform, float Opacity, int Clip, bool IsAmbient);
}

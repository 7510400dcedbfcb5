using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>Draws the graphics of a tree by sorting order, and within one order as they stand in the tree.</summary>
internal sealed class Renderer
{
    private const int Unclipped = -1;

    private readonly List<Item> items = [];
    private readonly List<long> keys = [];
    private readonly List<(Matrix3x2 Transform, Rect Area, int Outer)> clips = [];

    public void Draw(Node root, Matrix3x2 view, IPainter painter)
    {
        Collect(root, view, 1, 0, Unclipped, false);
        CollectionsMarshal.AsSpan(keys).Sort();

        var clip = Unclipped;
        var isAmbient = false;
        for (var i = FirstVisible(painter); i < keys.Count; i++)
        {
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
                keys.Add(((long)order << 32) + items.Count);
                items.Add(new Item(graphic, transform, opacity, clip, isAmbient || graphic.IsAmbient));
            }
        }

        if (node.ClipsChildren)
        {
            clips.Add((transform, node.Area, clip));
            clip = clips.Count - 1;
        }

        foreach (var child in node.Children)
            Collect(child, transform, opacity, order, clip, isAmbient);
    }

    private int FirstVisible(IPainter painter)
    {
        for (var i = keys.Count - 1; i > 0; i--)
            if (items[(int)keys[i]] is { Graphic: Backdrop backdrop } item && backdrop.Covers(painter, item.Opacity))
                return i;
        return 0;
    }

    private int ChangeClip(IPainter painter, int from, int to)
    {
        if (from == to)
            return to;
        for (var clip = from; clip != Unclipped; clip = clips[clip].Outer)
            painter.PopClip();
        for (var clip = to; clip != Unclipped; clip = clips[clip].Outer)
            painter.PushClip(clips[clip].Transform, clips[clip].Area);
        return to;
    }

    private readonly record struct Item(Graphic Graphic, Matrix3x2 Transform, float Opacity, int Clip, bool IsAmbient);
}

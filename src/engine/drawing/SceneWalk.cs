using System.Runtime.InteropServices;

namespace Gravewatch.Engine;

/// <summary>Lists the active graphics back to front, for drawing and for finding what is under the pointer.</summary>
internal sealed class SceneWalk
{
    private const int IndexBits = 24;

    private readonly List<(Graphic Graphic, DrawState State)> _found = [];

    // Depth above, position in the walk below: one sort of plain numbers, with ties in hierarchy order.
    private readonly List<long> _order = [];

    public Matrix3x2 WorldToScreen { get; private set; }
    public int Count => _found.Count;

    public ref (Graphic Graphic, DrawState State) this[int index] =>
        ref CollectionsMarshal.AsSpan(_found)[(int)(_order[index] & ((1 << IndexBits) - 1))];

    public void Run()
    {
        _found.Clear();
        _order.Clear();
        WorldToScreen = Camera.MainWorldToScreen;
        var state = new DrawState(CanvasDepth: null, Color.White, Screen.Current.Bounds, TakesPointer: true);
        foreach (Transform root in Runtime.Current.Stage.Roots)
            Visit(root, state);
        _order.Sort();
    }

    public void Add(Graphic graphic, in DrawState state)
    {
        _order.Add((state.CanvasDepth ?? graphic.Depth) << IndexBits | (uint)_found.Count);
        _found.Add((graphic, state));
    }

    private void Visit(Transform transform, DrawState state)
    {
        Entity entity = transform.Entity;
        if (!entity.IsActive || !entity.IsDrawn || (entity.DrawReach is { } reach && IsOffScreen(transform, reach, state)))
            return;
        foreach (IDrawingPart part in entity.DrawingParts)
        {
            if (part.IsActiveAndEnabled)
                part.Apply(ref state, this);
        }

        foreach (Transform child in transform.ChildList)
            Visit(child, state);
    }

    private bool IsOffScreen(Transform transform, float reach, in DrawState state)
    {
        if (state.CanvasDepth is not null)
            return false;
        Matrix3x2 toScreen = transform.ToWorld * WorldToScreen;
        Vector2 centre = toScreen.Translation, around = new(reach * toScreen.LargestStretch());
        return !(Vector2.LessThanAll(centre - around, state.Clip.Max)
            && Vector2.LessThanAll(state.Clip.Min, centre + around));
    }
}

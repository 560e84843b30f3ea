using System.Runtime.InteropServices;

namespace Gravewatch.Engine;

/// <summary>Lists the active graphics back to front, for drawing and for finding what is under the pointer.</summary>
internal sealed class SceneWalk
{
    private const int IndexBits = 24;

    // Each graphic's place in the world is taken while the walk is at its entity, whose transform is then at hand.
    private readonly List<(Graphic Graphic, DrawState State, Matrix3x2 ToWorld)> _found = [];

    // Depth above, position in the walk below: one sort of plain numbers, with ties in hierarchy order.
    private readonly List<long> _order = [];
    private long[] _sortingRoom = [];

    public Matrix3x2 WorldToScreen { get; private set; }
    public int Count => _found.Count;

    public ref (Graphic Graphic, DrawState State, Matrix3x2 ToWorld) this[int index] =>
        ref CollectionsMarshal.AsSpan(_found)[(int)(_order[index] & ((1 << IndexBits) - 1))];

    public void Run()
    {
        _found.Clear();
        _order.Clear();
        WorldToScreen = Camera.MainWorldToScreen;
        var state = new DrawState(CanvasDepth: null, Color.White, Screen.Current.Bounds, TakesPointer: true);
        foreach (Transform root in CollectionsMarshal.AsSpan(Runtime.Current.Stage.Roots))
        {
            if (root.Entity.IsActive)
                Visit(root, in state);
        }

        if (_sortingRoom.Length < _order.Count)
            _sortingRoom = new long[_order.Capacity];
        KeySort.Sort(CollectionsMarshal.AsSpan(_order), _sortingRoom, sortedBits: IndexBits);
    }

    private void Add(Graphic graphic, in DrawState state, in Matrix3x2 toWorld)
    {
        _order.Add((state.CanvasDepth ?? graphic.Depth) << IndexBits | (uint)_found.Count);
        _found.Add((graphic, state, toWorld));
    }

    private void Visit(Transform transform, in DrawState inherited)
    {
        Entity entity = transform.Entity;
        if (!entity.IsDrawn || (entity.DrawReach is { } reach && IsOffScreen(transform, reach, inherited)))
            return;
        DrawState state = inherited;
        foreach (IDrawingPart part in entity.DrawingParts)
        {
            if (part.IsActiveAndEnabled)
                part.Apply(ref state, this);
        }

        foreach (Graphic graphic in entity.Graphics)
        {
            if (graphic.IsActiveAndEnabled && !graphic.IsBlank)
                Add(graphic, state, transform.ToWorld);
        }

        // Many children are put away until they are needed: looking before the call spares it.
        foreach (Transform child in CollectionsMarshal.AsSpan(transform.ChildList))
        {
            if (child.Entity.IsActive)
                Visit(child, in state);
        }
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

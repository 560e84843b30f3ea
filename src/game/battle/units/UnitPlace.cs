namespace _Core.Game.Units;

/// <summary>
/// Where a unit stands: the one copy of it that the rules can read, and only by a read that is counted, so that no
/// search can look at units without it showing in <see cref="UnitWork.PlacesRead"/>. The grid files copies of its
/// own, whose reads show in the work of its searches, and the transform shows the place only to the picture and the
/// physics.
/// </summary>
internal struct UnitPlace
{
    private Vector2 _value;

    public Vector2 Read(UnitWork work)
    {
        work.PlacesRead++;
        return _value;
    }

    public void Write(Vector2 value) => _value = value;
}

/*
 * Keeps the enabled triggers in one list and the other colliders in a list per layer, which rays
 * and triggers are tested against. Colliders come and go through Add and Remove as they are
 * enabled and disabled. ReportContacts compares the pairs that touch now with those of its
 * previous pass and calls handlers for new pairs only, after the scan, since a handler may change
 * these lists.
 */
using System.Runtime.InteropServices;

namespace Gravewatch.Engine;

/// <summary>
/// The enabled colliders. Triggers are few and each layer is listed apart, so plain scans are enough.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _triggers = [];
    private readonly List<(PhysicsLayers Layer, List<Collider> Colliders)> _solids = [];
    private readonly List<(Collider Collider, Shape Shape)> _placed = [];
    private readonly List<Contact> _begun = [];
    private HashSet<Contact> _touching = [];
    private HashSet<Contact> _touchedBefore = [];

    public void Add(Collider collider) => ListOf(collider).Add(collider);

    public void Remove(Collider collider) => ListOf(collider).RemoveExact(collider);

    public RayHit? CastRay(Vector2 origin, Vector2 direction, float length, PhysicsLayers layers)
    {
        RayHit? first = null;
        foreach ((PhysicsLayers layer, List<Collider> colliders) in _solids)
        {
            if (!layer.Overlaps(layers))
                continue;
            foreach (Collider collider in colliders)
            {
                float distance = collider.WorldShape.Cast(origin, direction);
                // Each hit shortens the length, so the nearest wins: after hits at 5 and 3, one at
                // 4 fails 4 <= 3. A miss is infinity, beyond any finite length.
                if (distance <= length)
                    (length, first) = (distance, new RayHit(collider.Transform, origin + direction * distance));
            }
        }

        return first;
    }

    public void ReportContacts()
    {
        // While no game time passes, both sets stay as they are, so a pause doesn't make lasting
        // contacts count as new.
        if (Time.Delta == 0)
            return;
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        if (_triggers.Count > 0)
            FindContacts();

        // A handler may put either party away, or even take it out again for another use.
        foreach (Contact contact in _begun)
        {
            if (contact.Trigger.IsActiveAndEnabled && contact.Other.IsActiveAndEnabled
                && contact == new Contact(contact.Trigger, contact.Other))
            {
                Log.Guard(contact, static c => c.Trigger.Entity.Get<IContactHandler>()?.OnContact(c.Other));
            }
        }

        _begun.Clear();
    }

    private void FindContacts()
    {
        foreach ((_, List<Collider> colliders) in _solids)
        {
            // World shapes are worked out once here, not again for every trigger.
            foreach (Collider collider in colliders)
                _placed.Add((collider, collider.WorldShape));
        }

        foreach (Collider trigger in _triggers)
        {
            Shape shape = trigger.WorldShape;
            foreach (ref (Collider Collider, Shape Shape) other in CollectionsMarshal.AsSpan(_placed))
            {
                if (!shape.Overlaps(other.Shape) || trigger.ExcludedLayers.Overlaps(other.Collider.Layer))
                    continue;
                var contact = new Contact(trigger, other.Collider);
                _touching.Add(contact);
                if (!_touchedBefore.Contains(contact))
                    _begun.Add(contact);
            }
        }

        _placed.Clear();
    }

    /// <summary>
    /// The trigger flag and the layer are init-only, so Remove finds the list that Add used.
    /// </summary>
    private List<Collider> ListOf(Collider collider)
    {
        if (collider.IsTrigger)
            return _triggers;
        foreach ((PhysicsLayers layer, List<Collider> colliders) in _solids)
        {
            if (layer == collider.Layer)
                return colliders;
        }

        _solids.Add((collider.Layer, []));
        return _solids[^1].Colliders;
    }

    private readonly record struct Contact(Collider Trigger, Collider Other)
    {
        /// <summary>
        /// Stored when the pair is made, and part of its equality: a pair made at Life 1 differs
        /// from one made after re-enabling at Life 2.
        /// </summary>
        public (int Trigger, int Other) Lives { get; } = (Trigger.Life, Other.Life);
    }
}

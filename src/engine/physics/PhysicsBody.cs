namespace Gravewatch.Engine;

/// <summary>Marks the entity that the colliders on it and below it belong to.</summary>
public sealed class PhysicsBody : Component;

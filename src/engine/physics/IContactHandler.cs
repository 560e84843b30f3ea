namespace Gravewatch.Engine;

/// <summary>A component that hears when the trigger collider on its entity begins to touch another collider.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}

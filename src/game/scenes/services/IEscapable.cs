namespace _Core.Authoring;

/// <summary>A part of a <see cref="Modal"/> that is offered the Escape key before it closes the dialog.</summary>
internal interface IEscapable
{
    /// <summary>Tells whether there was anything to back out of.</summary>
    bool TryEscape();
}

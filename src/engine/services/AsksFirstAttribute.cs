namespace Gravewatch.Engine;

/// <summary>Marks a button of the developer's panel whose effect can't be undone: the panel asks first.</summary>
/// <param name="question">What the panel asks, in one or two sentences.</param>
/// <param name="answer">The caption of the button that goes ahead, beside the one that cancels.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AsksFirstAttribute(string question, string answer) : Attribute
{
    public string Question => question;
    public string Answer => answer;
}

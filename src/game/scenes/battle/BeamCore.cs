namespace _Core.Authoring;

/// <summary>Keeps a white-hot line in the middle of a coloured beam.</summary>
internal sealed class BeamCore(LineView beam, LineView core) : Component, IAfterFrameStep
{
    private static readonly int Speed = Material.PropertyId("_Speed");

    public void AfterFrame()
    {
        (core.Enabled, core.Start, core.End) = (beam.Enabled, beam.Start, beam.End);
        core.Material.SetFloat(Speed, beam.Material.GetFloat(Speed));
    }
}

namespace _Core.Authoring;

/// <summary>Deactivates an effect when it has played, so that switching it on plays it again.</summary>
internal sealed class SwitchOffAfter(float seconds) : Component
{
    protected override void OnEnable() =>
        StartRoutine(CoroutineHelper.DoAfterSeconds(seconds, () => Entity.SetActive(false)));
}

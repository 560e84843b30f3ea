namespace Tarnwick.TWHelpers.Methods;

/// <summary>Ready-made routines that wait. One that has nothing to wait for ends without a frame passing.</summary>
public static partial class CoroutineHelper
{
    public static IEnumerator WaitForSeconds(float seconds) => WaitForSeconds(seconds, null, null);

    /// <param name="condition">The wait goes on only while this holds.</param>
    public static IEnumerator WaitForSeconds(float seconds, Func<bool>? condition) =>
        WaitForSeconds(seconds, null, condition);

    /// <param name="elapsedTime">Told the time waited in every frame, and the full time at the end.</param>
    public static IEnumerator WaitForSeconds(float seconds, Action<float>? elapsedTime) =>
        WaitForSeconds(seconds, elapsedTime, null);

    public static IEnumerator WaitForSeconds(float seconds, Action<float>? elapsedTime, Func<bool>? condition)
    {
        for (float waited = 0; waited < seconds && (condition?.Invoke() ?? true); waited += Time.Delta)
        {
            elapsedTime?.Invoke(waited);
            yield return null;
        }

        elapsedTime?.Invoke(seconds);
    }

    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Time.RealDelta)
            yield return null;
    }

    public static IEnumerator WaitForUnscaledSeconds(float seconds) => WaitForRealSeconds(seconds);

    /// <param name="elapsedTime">Told the game time waited, once, at the end.</param>
    public static IEnumerator WaitUntil(Func<bool> condition, Action<float>? elapsedTime = null) =>
        WaitForAnswer(condition, true, elapsedTime);

    /// <inheritdoc cref="WaitUntil(Func{bool}, Action{float})"/>
    public static IEnumerator WaitWhile(Func<bool> condition, Action<float>? elapsedTime = null) =>
        WaitForAnswer(condition, false, elapsedTime);

    /// <summary>Ends when a reading is greater than that of the frame before.</summary>
    public static IEnumerator WaitIncrease(Func<int> value)
    {
        int previous, current = value();
        do
        {
            yield return null;
            (previous, current) = (current, value());
        }
        while (current <= previous);
    }

    public static IEnumerator WaitForButtonClick(Button button)
    {
        bool clicked = false;
        void OnClick() => clicked = true;

        button.Clicked += OnClick;
        while (!clicked)
            yield return null;
        button.Clicked -= OnClick;
    }

    public static IEnumerator WaitForEvent<T>(EventRef<T> targetEvent)
    {
        bool raised = false;
        void OnRaised(T argument)
        {
            raised = true;
            targetEvent.Unsubscribe(OnRaised);
        }

        targetEvent.Subscribe(OnRaised);
        while (!raised)
            yield return null;
    }

    public static IEnumerator DoAfterFrames(int frames, Action? action)
    {
        for (int i = 0; i < frames; i++)
            yield return null;
        action?.Invoke();
    }

    public static IEnumerator DoAfterSeconds(float seconds, Action? action) => WaitForSeconds(seconds).After(action);

    /// <summary>Reports the game time so far in every frame, from 0 to the full time. Lasts at least a frame.</summary>
    public static IEnumerator DoForSeconds(float seconds, Action<float>? function)
    {
        float total = 0;
        do
        {
            function?.Invoke(total);
            yield return null;
            total += Time.Delta;
        }
        while (total < seconds);
        function?.Invoke(seconds);
    }

    public static IEnumerator After(this IEnumerator routine, Action? action)
    {
        yield return routine;
        action?.Invoke();
    }

    public static IEnumerator WaitForSeconds(this IEnumerator routine, float seconds) =>
        InTurn(routine, WaitForSeconds(seconds));

    public static IEnumerator WaitUntil(this IEnumerator routine, Func<bool> condition) =>
        InTurn(routine, WaitUntil(condition));

    public static IEnumerator WaitWhile(this IEnumerator routine, Func<bool> condition) =>
        InTurn(routine, WaitWhile(condition));

    private static IEnumerator WaitForAnswer(Func<bool> condition, bool answer, Action<float>? elapsedTime)
    {
        float waited = 0;
        for (; condition() != answer; waited += Time.Delta)
            yield return null;
        elapsedTime?.Invoke(waited);
    }

    private static IEnumerator InTurn(IEnumerator first, IEnumerator second)
    {
        yield return first;
        yield return second;
    }
}

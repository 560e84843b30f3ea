/*
 * Builds one event per call from the arguments alone and keeps no state, so a start and its end
 * match only if the caller passes both the same level and attempt count.
 */
namespace _Core.General.Managers;

/// <summary>Reports the start and the end of a battle, which analytics calls a mission.</summary>
public static class AnalyticsManager
{
    public const string MissionType = "default";

    public static void GameStart(int level, bool isTutorial, int attemptCount) =>
        Platform.Analytics.Send(new MissionStarted(isTutorial, MissionType, level.ToString(), attemptCount));

    public static void GameEnd(int level, bool isWin, bool isTutorial, int softCurrency, int attemptCount)
    {
        string id = level.ToString();
        // Both outcomes carry the same fields, soft currency included; only the event's type tells
        // them apart.
        if (isWin)
            Platform.Analytics.Send(new MissionCompleted(isTutorial, MissionType, id, softCurrency, attemptCount));
        else
            Platform.Analytics.Send(new MissionFailed(isTutorial, MissionType, id, softCurrency, attemptCount));
    }
}

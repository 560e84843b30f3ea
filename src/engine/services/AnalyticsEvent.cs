/*
 * Events are created by game code, passed to Analytics.Send and written by AnalyticsFile, which
 * serializes them as object, so the properties of the derived record are stored along with Event.
 * The order of -1 puts Event ahead of those, which count as 0. The names given to the base
 * constructor end up in the player's file, so changing one splits old lines from new.
 */
using System.Text.Json.Serialization;

namespace Gravewatch.Engine;

/// <summary>Something that the player did, under the name that it is recorded by.</summary>
public abstract record AnalyticsEvent([property: JsonPropertyOrder(-1)] string Event);

public sealed record MissionStarted(bool IsTutorial, string MissionType, string MissionId, int Attempt)
    : AnalyticsEvent("mission_started");

public sealed record MissionCompleted(bool IsTutorial, string MissionType, string MissionId, int Score, int Attempt)
    : AnalyticsEvent("mission_completed");

public sealed record MissionFailed(bool IsTutorial, string MissionType, string MissionId, int Score, int Attempt)
    : AnalyticsEvent("mission_failed");

public sealed record MissionAbandoned(bool IsTutorial, string MissionType, string MissionId, int Score, int Attempt)
    : AnalyticsEvent("mission_abandoned");

public sealed record ItemCollected(string Name, string Type, int Amount) : AnalyticsEvent("item_collected");

public sealed record ItemActioned(string Action, string ItemId, string ItemName, string ItemType)
    : AnalyticsEvent("item_actioned");

public sealed record SkillUpgraded(int CurrentLevel, int NewLevel, string SkillName) : AnalyticsEvent("skill_upgraded");

public sealed record PowerUpUsed(string MissionId, string MissionType, int Attempt, string Name)
    : AnalyticsEvent("power_up_used");

/// <summary>
/// Stored as "options", which doesn't follow from the record's name as the other event names do.
/// </summary>
public sealed record OptionChanged(string Action, string Option) : AnalyticsEvent("options");

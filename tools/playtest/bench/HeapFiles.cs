using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gravewatch.Playtest;

/// <summary>
/// The progress of a player who owns a heap of buildings and is back from a battle whose finds home is yet to take
/// in, and what a quit leaves of it.
/// </summary>
internal static class HeapFiles
{
    /// <summary>Found in the last battle, and part of the heap.</summary>
    private const int Found = 100;

    public static string Progress(int buildings)
    {
        string[] kinds = [.. TestGame.Content.All<BuildingConfig>().Select(kind => kind.ID)];
        string progress = "";
        using TestGame game = TestGame.AtHome([.. Enumerable.Range(0, buildings).Select(i => kinds[i % kinds.Length])]);
        game.Restart(whileClosed: files => progress = files.Read("progress.json"));

        // The first change that the game makes, and so the first that it saves.
        JsonNode file = JsonNode.Parse(progress)!;
        JsonArray inventory = file["save"]![SaveKeys.InventoryItems]!.AsArray();
        var finds = new JsonArray();
        for (int i = 0; i < Found; i++)
        {
            JsonNode find = inventory[^1]!;
            inventory.RemoveAt(inventory.Count - 1);
            finds.Add(find);
        }

        file["save"]![SaveKeys.BuildingsCollected] = finds;
        return file.ToJsonString();
    }

    /// <summary>
    /// Whether the finds are in the inventory, or still apart; null when the file is unreadable, or buildings are
    /// missing or doubled.
    /// </summary>
    public static bool? TakenIn(string path, int buildings)
    {
        try
        {
            JsonNode? save = JsonNode.Parse(File.ReadAllText(path))?["save"];
            (int?, int?) held = (save?[SaveKeys.InventoryItems]?.AsArray().Count,
                save?[SaveKeys.BuildingsCollected]?.AsArray().Count);
            return held == (buildings, null) ? true : held == (buildings - Found, Found) ? false : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException)
        {
            return null;
        }
    }
}

namespace _Core.Authoring;

/// <summary>The developer panel's button for the table of wave strengths.</summary>
internal sealed class WaveExport(MultipleWaveDataExporter exporter)
{
    /// <summary>Tabulates all of the game's waves at the difficulty of each level.</summary>
    public static MultipleWaveDataExporter OfEveryLevel() => new()
    {
        waveDataList = [.. Library.Config.Levels.SelectMany(level => level.Waves).Distinct()],
        maxLevel = Library.Config.Levels.Length - 1,
    };

    public void ExportAllWaveData()
    {
        try
        {
            exporter.ExportAllWaveData();
            Platform.Notices.Post("The wave data was exported to the folder that holds your progress.");
        }
        catch (Exception error) when (ExportFile.IsRefusal(error))
        {
            Log.Warning($"The wave data could not be exported: {error.Message}");
            Platform.Notices.Post("The wave data could not be exported to the folder that holds your progress.");
        }
    }
}

/*
 * Exports wave totals to a CSV file in the data folder, for each level from minLevel to maxLevel.
 * ExportAllWaveData writes the header and then the rows, which Rows works out one by one as they
 * are written.
 */
using System.Globalization;
using CsvHelper;

namespace _Core.Others;

/// <summary>Writes the strength of waves over a range of levels as a table, for balancing.</summary>
public sealed class MultipleWaveDataExporter : Component
{
    public List<Wave> waveDataList { private get; init; } = [];
    public string fileName { private get; init; } = "AllWaveData.csv";
    public int minLevel { private get; init; }
    public int maxLevel { private get; init; }

    public void ExportAllWaveData()
    {
        string path = Path.Combine(Platform.DataFolder, fileName);
        ExportFile.Write(path, file =>
        {
            using CsvWriter csv = CsvWriter.ToFile(file, new CsvWriterOptions { NewLine = Environment.NewLine });
            // The names stand in the order of the fields that Rows selects, so a new column has to
            // be added in both places.
            csv.WriteRecord(["Level", "WaveName", "TotalHealth", "TotalDamage", "EnemyName", "EnemyCount"]);
            foreach (object[] row in Rows())
                csv.WriteRecord(Array.ConvertAll(row, field => Convert.ToString(field, CultureInfo.InvariantCulture)));
        });

        Log.Info("All Wave Data exported to: " + path);
    }

    /// <summary>
    /// Both ends count: 2 to 4 gives three levels, and a maximum below the minimum gives none. Each
    /// unit group gets a row that repeats its wave's totals, so adding up those columns counts a
    /// wave more than once.
    /// </summary>
    private IEnumerable<object[]> Rows() =>
        from level in Enumerable.Range(minLevel, int.Max(maxLevel - minLevel + 1, 0))
        from wave in waveDataList
        let health = wave.TotalHealth(level)
        let damage = wave.TotalDps(level)
        from subWave in wave.SubWaves
        from units in subWave.units
        select new object[] { level, wave.Name, health, damage, units.Unit.Name, units.Count };
}

namespace Gravewatch.Harness;

/// <summary>The real game with its real content, without a window, in a data folder of its own.</summary>
public sealed partial class TestGame : TestHost
{
    private static readonly Lazy<ContentLibrary> SharedContent =
        new(() => GameSetup.LoadContent(GameSetup.ContentFolder));

    private TestGame(int seed, Action<TemporaryFolder>? prepareFiles, Func<RuntimeOptions, RuntimeOptions>? host = null)
        : base((host ?? (options => options))(GameSetup.Options(Content) with { Seed = seed }), prepareFiles)
    {
    }

    public static ContentLibrary Content => SharedContent.Value;

    public bool IsAtHome => Scenes.Active.Name == ConfigManager.HomeSceneName;
    public bool IsInBattle => Scenes.Active.Name == ConfigManager.GameSceneName;

    /// <summary>Launches on whatever the files hold: by default nothing, as for a new player.</summary>
    public static TestGame Launch(int seed = 1, Action<TemporaryFolder>? prepareFiles = null)
    {
        var game = new TestGame(seed, prepareFiles);
        game.Boot();
        return game;
    }

    /// <summary>The home screen of a player who is through the tutorials, once it has started up.</summary>
    /// <param name="loadout">Building IDs by slot, as <see cref="Owned"/> reads them; null for an empty slot.</param>
    /// <param name="prepare">Stores any other progress before the first scene.</param>
    public static TestGame AtHome(
        string[]? inventory = null,
        string?[]? loadout = null,
        int reachedLevel = 1,
        Action? prepare = null,
        int seed = 1)
    {
        TestGame game = Veteran(inventory, loadout, reachedLevel, prepare, seed);
        game.Boot();
        game.WaitUntil(() => HomeUIManager.Instance?.HasStartedUp != false);
        return game;
    }

    /// <summary>A battle after its first frame, for a player who is through the tutorials.</summary>
    /// <param name="level">Played in place of the real levels.</param>
    /// <param name="host">Changes what the host decides about the run.</param>
    public static TestGame InBattle(
        string?[]? loadout = null,
        LevelData? level = null,
        int reachedLevel = 1,
        Action? prepare = null,
        int seed = 1,
        Func<RuntimeOptions, RuntimeOptions>? host = null)
    {
        TestGame game = Veteran(inventory: null, loadout ?? [null, "T0"], reachedLevel, prepare, seed, host);
        GameSetup.Boot(Content);
        if (level is not null)
            game.Spawn(new ConfigManager(Library.Config).Author(nameof(ConfigManager.Levels), new[] { level }));
        Scenes.Load(ConfigManager.GameSceneIndex);
        game.Step(2);
        return game;
    }

    /// <summary>Reads "T0" as a building of tier 0, and "T0:2" as one of tier 2.</summary>
    public static BuildingData Owned(string building)
    {
        string[] parts = building.Split(':');
        BuildingConfig kind = Content.All<BuildingConfig>().Single(config => config.ID == parts[0]);
        return new BuildingData(kind, parts.Length > 1 ? int.Parse(parts[1]) : 0);
    }

    /// <summary>Quits and launches again, as a player would.</summary>
    public void Relaunch(Action<TemporaryFolder>? whileClosed = null)
    {
        Restart(whileClosed);
        Boot();
    }

    private static TestGame Veteran(
        string[]? inventory,
        string?[]? loadout,
        int reachedLevel,
        Action? prepare,
        int seed,
        Func<RuntimeOptions, RuntimeOptions>? host = null)
    {
        var game = new TestGame(seed, prepareFiles: null, host);
        TutorialManager.SkipTutorial();
        PrefsHandler.ReachedLevel = PrefsHandler.CurrentLevel = PrefsHandler.LastCheckedFeatureLevel = reachedLevel;
        Platform.Save.Save(SaveKeys.InventoryItems, (inventory ?? []).Select(Owned).ToList());
        foreach ((int slot, string? building) in (loadout ?? []).Index())
            LoadoutSlot.SaveData(slot, building is null ? null : Owned(building));
        prepare?.Invoke();
        return game;
    }

    private void Boot()
    {
        GameSetup.Boot(Content);
        Step();
    }
}

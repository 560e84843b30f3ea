/*
 * Exercises the services behind Platform: rewarded videos, analytics, haptics, keyboard and debug
 * panel. The tests call them through the static Platform, which the TestHost in _host sets up, and
 * move time on with Wait or Step. Restart ends one run and begins another on the same folder,
 * which shows what was really stored.
 */
namespace Gravewatch.Engine.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestHost _host = new(new Scene(1, "Home", _ => { }));
    private int _rewards;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_video_rewards_once_after_five_real_seconds_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        Platform.Videos.Show("Revive", () => _rewards++);
        _host.Wait(4.9f);
        // A request made while a video plays is dropped: the placement stays Revive, and the 100
        // never arrives, even after the six further seconds below.
        Platform.Videos.Show("ReRollOffers", () => _rewards += 100);
        Assert.Equal((false, "Revive", 0), (Platform.Videos.IsReady, Platform.Videos.Placement, _rewards));

        _host.Wait(0.2f);
        Assert.Equal((true, 1), (Platform.Videos.IsReady, _rewards));
        _host.Wait(6);
        Assert.Equal(1, _rewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_is_closed_or_loses_its_scene_grants_nothing(bool closed)
    {
        Platform.Videos.Show("Revive", () => _rewards++);
        // The video is cut short 0.1 seconds before its reward is due, and the wait of one second
        // below goes well past that moment.
        _host.Wait(4.9f);
        if (closed)
            Platform.Videos.Close();
        else
            Scenes.Load("Home");

        _host.Wait(1);

        Assert.Equal((true, 0), (Platform.Videos.IsReady, _rewards));
    }

    [Fact]
    public void Events_are_recorded_one_to_a_line_until_the_player_switches_that_off()
    {
        Platform.Analytics.Send(new MissionStarted(true, "main", "0", 1));
        Platform.Analytics.Send(new OptionChanged("SfxToggled", "True"));
        // Switching off leaves the two earlier events in the file, and the choice outlasts the
        // restart, so the third event is recorded nowhere.
        Platform.Privacy.IsRecording = false;
        _host.Restart();
        Platform.Analytics.Send(new SkillUpgraded(0, 1, "Power"));
        _host.Restart();

        Assert.Equal(
            [
                """{"event":"mission_started","is_tutorial":true,"mission_type":"main","mission_id":"0","attempt":1}""",
                """{"event":"options","action":"SfxToggled","option":"True"}""",
            ],
            File.ReadAllLines(Platform.Privacy.FilePath));
        Assert.Equal(2, _host.Analytics.Count);
    }

    [Fact]
    public void Only_pulses_with_the_switch_on_are_felt()
    {
        Platform.Haptics.Pulse(0.2f, 0.3f);
        Platform.Haptics.Enabled = false;
        Platform.Haptics.Pulse(1, 1);

        Assert.Equal([new HapticPulse(0.2f, 0.3f)], _host.Haptics);
    }

    [Fact]
    public void Keystrokes_arrive_with_the_next_frame_in_order_and_F1_toggles_the_panel()
    {
        string heard = "";
        Platform.Keyboard.Typed += character => heard += character;
        Platform.Keyboard.Pressed += key => heard += $"<{key}>";
        Platform.Keyboard.Enqueue('1');
        Platform.Keyboard.Enqueue(Key.F1);
        Platform.Keyboard.Enqueue(Key.Backspace);
        Assert.Equal("", heard);

        // The text brings a control character after the queued Backspace key, yet only one
        // <Backspace> is expected, so it must not be heard as a second one.
        _host.Type("\b2");

        Assert.Equal(("1<F1><Backspace>2", true), (heard, Platform.DebugPanel.IsOpen));
        _host.Press(Key.F1);
        Assert.False(Platform.DebugPanel.IsOpen);
    }

    [Fact]
    public void The_panel_lists_options_as_declared_edits_them_and_outlives_a_failing_one()
    {
        var options = new Options();
        Platform.DebugPanel.Register(options);
        IReadOnlyList<DebugEntry> entries = Platform.DebugPanel.Entries;
        // The entries follow the order of declaration, with methods and properties mixed. Add is
        // left out, as it needs an argument, and so is ToString.
        Assert.Equal(["Double", "Level", "Fail", "Day", "Half"], entries.Select(entry => entry.Name));
        var (level, day, half) = ((DebugValue)entries[1], (DebugValue)entries[3], (DebugValue)entries[4]);

        Assert.True(level.TrySet("20"));
        // The first is too large for an int, Half has no setter and the last is no day. Each
        // operand is reached only if the one before was refused.
        Assert.False(level.TrySet("99999999999") || half.TrySet("1") || day.TrySet("Someday"));
        level.Step(1);
        // Day starts as Sunday, the enum's zero, so a step back wraps round to Saturday.
        day.Step(-1);
        Assert.Contains("broken", Assert.Single(_host.CollectErrors(((DebugAction)entries[2]).Run)));
        ((DebugAction)entries[0]).Run();

        // Level went from 20 to 21 by the step and to 42 by Double, which still ran after Fail had
        // thrown.
        Assert.Equal((42, "Saturday", "21"), (options.Level, day.Text, half.Text));
    }

    /// <summary>
    /// The test picks entries by their index, so the order of these members matters.
    /// </summary>
    private sealed class Options
    {
        public void Double() => Level *= 2;
        public int Level { get; set; }
        public void Fail() => throw new InvalidOperationException($"broken at {Level}");
        public DayOfWeek Day { get; set; }
        public int Half => Level / 2;
        public void Add(int amount) => Level += amount;
        public override string ToString() => "options";
    }
}

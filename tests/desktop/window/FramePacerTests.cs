/*
 * Drives a FramePacer with made-up times in seconds, so that minutes of play need no waiting.
 * BeginFrame takes the time and returns how many game steps to run, and TimeToNextFrame tells how
 * long to wait before the next call. Ten seconds must give about 600 steps, whatever the frame
 * rate.
 */
namespace Gravewatch.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0.003, 1, 1)]
    [InlineData(30, 0.003, 2, 2)]
    [InlineData(-1, 0.003, 1, 1)]
    [InlineData(60, 0.025, 1, 2)]
    public void The_game_keeps_up_with_the_clock_in_even_steps(int frameRate, double work, int fewest, int most)
    {
        var pacer = new FramePacer();
        var oversleep = new Random(1);
        List<int> steps = [];
        for (double now = 0; now < 10; now += pacer.TimeToNextFrame(now, frameRate) + oversleep.NextDouble() * 0.002)
        {
            steps.Add(pacer.BeginFrame(now));
            now += work;
        }

        Assert.InRange(steps.Sum(), 598, 601);
        // With 25 ms of work a frame spans at least 1.5 steps of a sixtieth, so the counts vary
        // between 1 and 2.
        Assert.Equal((fewest, most), (steps[1..].Min(), steps[1..].Max()));
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.BeginFrame(0);

        // The stall is worth 3600 steps, but at most 6 are run and the next frame is back to 1.
        Assert.InRange(pacer.BeginFrame(60), 1, 6);
        Assert.Equal(1, pacer.BeginFrame(60 + pacer.TimeToNextFrame(60, frameRate: 60)));
    }

    [Theory]
    [InlineData(0.001)]
    [InlineData(3600)]
    public void A_rest_takes_no_time_from_the_game_however_long_it_lasts(double away)
    {
        var pacer = new FramePacer();
        double now = 0;
        for (; now < 1; now += pacer.TimeToNextFrame(now, frameRate: 60))
            pacer.BeginFrame(now);
        pacer.Rest();
        now += away;

        Assert.Equal(0, pacer.BeginFrame(now));
        List<int> steps = [];
        for (double back = now; now < back + 10;)
        {
            now += pacer.TimeToNextFrame(now, frameRate: 60);
            steps.Add(pacer.BeginFrame(now));
        }

        Assert.InRange(steps.Sum(), 599, 600);
        Assert.Equal((1, 1), (steps.Min(), steps.Max()));
    }
}

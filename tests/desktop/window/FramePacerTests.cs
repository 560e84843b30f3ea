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
        Assert.Equal((fewest, most), (steps[1..].Min(), steps[1..].Max()));
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.BeginFrame(0);

        Assert.InRange(pacer.BeginFrame(60), 1, 6);
        Assert.Equal(1, pacer.BeginFrame(60 + pacer.TimeToNextFrame(60, frameRate: 60)));
    }
}

/*
 * Tests the frame pacer on a simulated clock, so no real time passes. The pacer reads the time
 * from a field, and its sleeps move that field on. Play adds the work of each frame and, on
 * request, the wait for the screen's refresh.
 */
namespace Skarnwardens.Desktop.Tests;

public class FramePacerTests
{
    const float Period = 1f / 60;

    readonly FramePacer pacer;
    TimeSpan now = TimeSpan.FromHours(1);
    TimeSpan oversleep;

    public FramePacerTests() => pacer = new FramePacer(() => now, time => now += time + oversleep);

    [Theory]
    [InlineData(0, 0, 0)] // minimised
    [InlineData(5, 0, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(16, 1, 0)]
    [InlineData(5, 0, 60)]
    [InlineData(5, 1, 120)]
    [InlineData(5, 0, 144)]
    [InlineData(1, 1, 240)]
    public void Frames_come_evenly_sixty_times_a_second(int workMs, int oversleepMs, int vsyncHertz)
    {
        oversleep = TimeSpan.FromMilliseconds(oversleepMs);

        // The pace gets 10 frames to settle, and the 600 left must last 10 seconds.
        var frames = Play(610, workMs, vsyncHertz)[10..];

        Assert.All(frames, seconds => Assert.InRange(seconds, Period * 0.9f, Period * 1.1f));
        Assert.Equal(10, frames.Sum(), tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_reported_once_and_is_not_followed_by_a_burst()
    {
        Play(5, workMs: 2);
        now += TimeSpan.FromSeconds(3);

        var frames = Play(61, workMs: 2);

        // The first frame carries the stall. Frames shortened to catch up would bring the sum of
        // the next 60 below a second.
        Assert.Equal(3, frames[0], tolerance: 0.01);
        Assert.Equal(1, frames[1..].Sum(), tolerance: Period / 2);
    }

    [Fact]
    public void A_slow_computer_is_not_made_to_wait_as_well() =>
        Assert.All(Play(20, workMs: 25)[1..], seconds => Assert.Equal(0.025, seconds, tolerance: 0.0001));

    float[] Play(int count, int workMs, int vsyncHertz = 0)
    {
        var frames = new float[count];
        for (var i = 0; i < count; i++)
        {
            frames[i] = pacer.WaitForFrame();
            now += TimeSpan.FromMilliseconds(workMs);
            // Rounds the time up to the next refresh: at 60 hertz, 5 ms becomes 16.7 ms.
            if (vsyncHertz > 0)
                now = TimeSpan.FromSeconds(Math.Ceiling(now.TotalSeconds * vsyncHertz) / vsyncHertz);
        }

        return frames;
    }
}

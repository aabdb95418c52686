using System.Diagnostics;
using System.Globalization;

namespace Ridgehaul.Desktop.Tests;

public sealed class WarmUpsTests
{
    // Each frame's answers to whether it is busy, asked before and after each warm-up, the last of them again and again;
    // how many of five ran in each frame.
    [Theory]
    [InlineData("f f", "5 0")]
    [InlineData("fft fft ft", "2 2 1")]
    [InlineData("t t t t t tf t", "0 0 1 0 0 4 0")]
    [InlineData("t ft t t f", "0 1 0 0 4")]
    public void A_frame_readies_programs_until_it_is_busy_and_a_busy_one_passes_two_turns_at_most(
        string busyAnswers, string runsPerFrame)
    {
        var answers = new Queue<bool>();
        var warmUps = new WarmUps<int>(() => answers.Count > 1 ? answers.Dequeue() : answers.Peek());
        var ran = 0;
        for (var i = 0; i < 5; i++)
            warmUps.Add(_ => ran++);

        var runs = new List<int>();
        foreach (var frame in busyAnswers.Split(' '))
        {
            answers = new Queue<bool>(frame.Select(answer => answer == 't'));
            var before = ran;
            warmUps.Run(0);
            runs.Add(ran - before);
        }

        Assert.Equal(runsPerFrame, string.Join(' ', runs));
        Assert.Equal(5 - ran, warmUps.Count);
    }

    // Each step makes a program (m) or draws with one (d), and takes so many milliseconds; how many ran in each frame, none
    // of which is busy. A draw, which may compile, waits for the next frame behind a turn that has taken more than a little,
    // as where a program was made.
    [Theory]
    [InlineData("m1 d1 m1 d1", "4")]
    [InlineData("m30 d200 m30 d200", "1 2 1")]
    [InlineData("m1 d1 m30 d1 d1", "3 2")]
    [InlineData("d200 d200 m1", "1 2")]
    public void A_draw_waits_for_the_next_frame_behind_a_long_turn(string steps, string runsPerFrame)
    {
        var clock = 0L;
        var warmUps = new WarmUps<int>(() => false, () => clock);
        foreach (var step in steps.Split(' '))
        {
            var ticks = int.Parse(step[1..], CultureInfo.InvariantCulture) * Stopwatch.Frequency / 1000;
            if (step[0] == 'm')
                warmUps.AddMaking(() => clock += ticks);
            else
                warmUps.Add(_ => clock += ticks);
        }

        var runs = new List<int>();
        while (warmUps.Count > 0 && runs.Count < 10)
        {
            var before = warmUps.Count;
            warmUps.Run(0);
            runs.Add(before - warmUps.Count);
        }

        Assert.Equal(runsPerFrame, string.Join(' ', runs));
    }
}

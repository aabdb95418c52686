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
}

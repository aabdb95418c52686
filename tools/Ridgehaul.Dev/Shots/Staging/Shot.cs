namespace Ridgehaul.Dev;

/// <summary>A named view: code that plays a game up to the moment to be pictured, and returns it.</summary>
internal sealed record Shot(string Name, Func<TestGame> Play);

/// <summary>Views on one subject. <c>./dev shots</c> finds every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

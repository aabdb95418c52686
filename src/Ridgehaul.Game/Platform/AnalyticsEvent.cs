/*
 * Keeps the set of events closed: the constructor is private and the properties have no setters,
 * so a name and its parameter are paired only in the factory methods here. IAnalytics.Send takes
 * the result.
 */
namespace Ridgehaul.Game;

/// <summary>One named event with one parameter. These are all there are, and the consent form lists them.</summary>
public sealed record AnalyticsEvent
{
    private AnalyticsEvent(string name, string parameter, object value) => (Name, Parameter, Value) = (name, parameter, value);

    public string Name { get; }

    public string Parameter { get; }

    /// <summary>
    /// A boxed int for LevelUp and a string for the others. Record equality compares it with
    /// Equals, so two LevelUp(3) events are equal.
    /// </summary>
    public object Value { get; }

    public static AnalyticsEvent LevelUp(int level) => new("level_up", "level_up", level);

    public static AnalyticsEvent LevelStart(string itemName) => new("level_start", "item_name", itemName);

    public static AnalyticsEvent LevelEnd(string itemName) => new("level_end", "item_name", itemName);

    public static AnalyticsEvent TutorialBegin(string itemName) => new("tutorial_begin", "item_name", itemName);

    public static AnalyticsEvent TutorialComplete(string itemName) => new("tutorial_complete", "item_name", itemName);

    public static AnalyticsEvent AdReward(string itemId) => new("adreward", "item_id", itemId);
}

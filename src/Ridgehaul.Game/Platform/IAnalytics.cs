namespace Ridgehaul.Game;

public interface IAnalytics
{
    /// <summary>Records the event if the player has agreed to that. Never fails.</summary>
    void Send(AnalyticsEvent happening);
}

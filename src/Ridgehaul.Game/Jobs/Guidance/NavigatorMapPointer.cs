namespace Ridgehaul.Game;

/// <summary>Routes the navigator to a place for as long as it exists, unless a job owns the route.</summary>
public sealed class NavigatorMapPointer : Component
{
    private RoadNavigator? navigator;

    public required Transform NavigationDestination { get; init; }

    private RoadNavigator? FreeNavigator => Keys.CurrentNavigatorDestination.IsSet ? null : navigator;

    public void ShowPointer() => FreeNavigator?.SetTargetPoint(NavigationDestination.Position);

    public void DisablePointer() => FreeNavigator?.StopNavigating();

    protected override void OnStart()
    {
        navigator = Scenes.Find<RoadNavigator>();
        ShowPointer();
    }

    // A marker that is used again points the way again.
    protected override void OnEnable() => ShowPointer();

    protected override void OnDestroy() => DisablePointer();
}

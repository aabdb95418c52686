namespace Ridgehaul.Game;

/// <summary>Only one owner steers the navigator. While a job does, the map's own pointers leave the route alone.</summary>
public static class JobRoute
{
    public static void RouteJobTo(this RoadNavigator navigator, Vector3 destination)
    {
        navigator.StopNavigating();
        navigator.SetTargetPoint(destination);
        Keys.CurrentNavigatorDestination.Set();
    }

    public static void ReleaseJobRoute(this RoadNavigator navigator)
    {
        navigator.StopNavigating();
        Keys.CurrentNavigatorDestination.Clear();
    }
}

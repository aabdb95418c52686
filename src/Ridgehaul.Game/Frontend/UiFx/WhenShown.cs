namespace Ridgehaul.Game;

/// <summary>Does something each time its object comes on show, such as opening a page's first tab.</summary>
public sealed class WhenShown(Action act) : Component
{
    protected override void OnEnable() => act();
}

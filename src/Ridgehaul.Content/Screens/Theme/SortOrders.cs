namespace Ridgehaul.Content;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Waypoints = -10;
    public const int Hud = 0;

    /// <summary>Interaction buttons, mission labels and other things that join the HUD while the player drives.</summary>
    public const int Prompts = 10;

    /// <summary>Unlike the prompts, these stay in sight behind a dialog.</summary>
    public const int News = 15;

    public const int Dialogs = 20;
    public const int LevelUp = 25;
    public const int Pause = 30;

    /// <summary>Pages opened from the pause page.</summary>
    public const int Pages = 40;

    public const int Banner = 45;
    public const int Notices = 50;
    public const int Loading = 60;

    /// <summary>Full-screen adverts and the consent form, which hold the game still.</summary>
    public const int Interruptions = 70;
}

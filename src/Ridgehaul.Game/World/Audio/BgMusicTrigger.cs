namespace Ridgehaul.Game;

/// <summary>A zone that starts the music: always on the player's first visit, and now and then on later ones.</summary>
public sealed class BgMusicTrigger : PlayerZone
{
    private const float Volume = 0.2f;
    private const int FirstFadeSeconds = 5;
    private const int LaterFadeSeconds = 8;
    private const float LaterChance = 0.1f;

    public required int triggerID { get; init; }
    public bool isOneTime { get; init; }
    public bool isFirstPlay { get; private set; }
    public bool isTriggered { get; private set; }

    /// <summary>Zones come with the map, which is built apart from the scene that holds the player.</summary>
    private static BackgroundMusic? MusicPlayer => Scenes.Find<BackgroundMusic>();

    protected override void OnStart()
    {
        isFirstPlay = !Keys.FirstMusicPlay(triggerID).IsSet;
        if (isOneTime && !isFirstPlay)
            SetActive(false);
    }

    protected override void OnPlayerEnter()
    {
        if (isTriggered)
            return;

        isTriggered = true;
        if (isFirstPlay)
            MusicPlayer?.PlayBackgroundMusic(Volume, FirstFadeSeconds);
        else if (Runtime.Dice.Chance(LaterChance))
            MusicPlayer?.PlayBackgroundMusic(Volume, LaterFadeSeconds);
        Keys.FirstMusicPlay(triggerID).Set();
    }
}

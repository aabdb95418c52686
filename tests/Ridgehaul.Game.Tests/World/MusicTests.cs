/*
 * Checks the background music by its volume, by the pieces that the game has heard and by the
 * sound that comes out. Each test builds a scene with little more than the music in it. Where
 * saved settings matter, they are written before the music is added.
 */
namespace Ridgehaul.Game.Tests;

public sealed class MusicTests
{
    [Fact]
    public void Music_fades_in_real_time_and_a_change_of_piece_during_a_fade_is_heard()
    {
        BackgroundMusic music = null!;
        using var game = TestGame.InScene(root => music = root.AddMusic());
        // With game time stopped, only a fade that runs on real time can move the volume.
        Time.Scale = 0;

        music.PlayBackgroundMusic(0.2f, 4);
        game.Seconds(2);
        Assert.Equal(0.1f, music.audioSource.Volume, 0.005f);

        music.PlayCutsceneMusic(0.5f, 4);
        game.Seconds(2.1f);
        Assert.Equal(0.5f, music.audioSource.Volume);

        music.SetMusicVolume(0.2f, 2);
        game.Seconds(1);
        // One second into a two-second fade from 0.5 to 0.2 is halfway, hence 0.35.
        Assert.Equal(0.35f, music.audioSource.Volume, 0.005f);
        Assert.Equal([Sounds.OpenRoad, Sounds.HighCountry], game.Heard);
    }

    [Fact]
    public void A_player_who_turned_the_music_off_hears_none_in_a_cut_scene()
    {
        BackgroundMusic music = null!;
        using var game = TestGame.InScene(root =>
        {
            Keys.MusicVolume.Value = 0;
            root.AddSoundEffects();
            music = root.AddMusic();
        });
        // Recording starts before the piece does, so the very first frames are checked too.
        var sound = game.RecordSound();

        music.PlayCutsceneMusic(0.5f, 1);
        game.Seconds(1);

        Assert.DoesNotContain(sound, frame => frame != Vector2.Zero);
    }

    [Fact]
    public void A_zone_plays_on_the_first_visit_ever_and_seldom_after()
    {
        SceneObject world = null!;
        using var game = TestGame.InScene(root => (world = root).AddMusic());
        var player = world.AddChild(Visitor.Player());

        bool PlaysInANewZone(bool isOneTime = false)
        {
            var zone = world.AddChild(AmbientZones.Music(id: 1, radius: 5, isOneTime));
            player.Visit(game, zone);
            var hasPlayed = game.Heard.Count > 0;
            // Stopping the piece and emptying the list make sure that a sound heard next comes
            // from the second visit, which must be silent.
            Scenes.Find<BackgroundMusic>()!.audioSource.Stop();
            game.Heard.Clear();

            player.Visit(game, zone);
            Assert.Empty(game.Heard);
            zone.Destroy();
            return hasPlayed;
        }

        // The order matters: this has to be the first visit of the scene. The zones after it are
        // new objects with the same id of 1, and they no longer count as a first visit.
        Assert.True(PlaysInANewZone(isOneTime: true));
        // Whether a repeatable zone plays is left to chance, so the test accepts 8 to 35 times in
        // 200, or 4 to 17.5 per cent.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => PlaysInANewZone()), 8, 35);
        Assert.DoesNotContain(true, Enumerable.Range(0, 60).Select(_ => PlaysInANewZone(isOneTime: true)));
    }
}

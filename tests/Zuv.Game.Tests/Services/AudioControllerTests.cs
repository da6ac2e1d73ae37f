/*
 * Checks the volume, fades and muting of the game's four audio channels against game time. Each
 * test gets its own game at the selection screen, asks the audio controller or the options service
 * for something, runs the game for a set time and reads the audio sources directly.
 */
using Core.AudioController.Abstraction;
using Core.Options.Abstraction;
using static Core.AudioController.Config.AudioControllerConfig;

namespace Zuv.Game.Tests.Services;

public sealed class AudioControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtSelection();
    private readonly AudioClip _song = AudioClip.Decode(Wav.Silence(30));

    private IAudioController Audio => _game.Resolve<IAudioController>();

    private AudioSource Music => Channel("Music");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Menu_music_changes_with_a_second_down_and_a_second_up()
    {
        _game.Run(0.5);
        Audio.PlayMusic(MusicTrackType.Selection);
        // Asking for the track that already plays starts no fade: the volume is still full right
        // after the call.
        Assert.Equal(("Music/zuvcalm_1", 0.9f, true), (Music.Clip?.Name, Music.Volume, Music.Loop));

        Audio.PlayMusic(MusicTrackType.Win);
        _game.Run(0.5);
        Assert.Equal("Music/zuvcalm_1", Music.Clip?.Name);
        // The old track falls from 0.9 to 0 in one second, so half a second in it is at 0.45. The
        // tolerance allows a slip of about 0.04 s.
        Assert.Equal(0.45, Music.Volume, tolerance: 0.04);
        _game.Run(1);
        Assert.Equal("Music/zuvwin_1", Music.Clip?.Name);
        // At 1.5 s the clip has changed and the new track is halfway up; at 2.1 s its fade is
        // over.
        Assert.Equal(0.45, Music.Volume, tolerance: 0.04);
        _game.Run(0.6);
        Assert.Equal((0.9f, false), (Music.Volume, Music.Loop));
    }

    [Fact]
    public void Stopped_music_fades_out_and_leaves_the_volume_as_it_was()
    {
        Audio.StopMusic();
        _game.Run(0.9);
        Assert.True(Audio.IsMusicPlaying());
        _game.Run(0.2);
        // The fade lasts one second, so the music still plays at 0.9 s and has stopped at 1.1 s.
        // The volume is put back at the end, so that the next track doesn't start silent.
        Assert.Equal((false, null, 0.9f), (Audio.IsMusicPlaying(), Music.Clip, Music.Volume));
    }

    [Fact]
    public void A_track_that_is_asked_for_while_it_fades_out_comes_back()
    {
        var track = Music.Clip;
        Audio.StopMusic();
        _game.Run(0.5);

        Audio.PlayMusic(track, isLoop: true);
        // Three seconds outlast a full fade down and up, so a stop still pending from StopMusic
        // would show.
        _game.Run(3);

        Assert.Equal((true, track, 0.9f), (Audio.IsMusicPlaying(), Music.Clip, Music.Volume));
    }

    [Fact]
    public void A_song_that_cuts_a_fade_short_plays_at_the_full_music_volume()
    {
        Audio.StopMusic();
        _game.Run(0.8);

        Audio.PlayMusic(_song, isFading: false);
        Assert.Equal(0.9f, Music.Volume);
        // The fade had 0.2 s left. Running past its end shows that it neither lowers nor stops the
        // new song.
        _game.Run(2);
        Assert.Equal(0.9f, Music.Volume);
        Assert.Equal(2, Audio.GetCurrentMusicTime(), tolerance: 0.001);
    }

    [Fact]
    public void A_music_volume_chosen_during_a_fade_in_is_where_the_fade_ends()
    {
        Audio.PlayMusic(MusicTrackType.Win);
        _game.Run(1.2);
        // At 1.2 s the new track is 0.2 s into its rise, at about 0.18.
        Assert.InRange(Music.Volume, 0.1f, 0.3f);

        _game.Resolve<IOptionsService>().SetMusicVolume(0.5f);
        Assert.Equal(0.5f, Music.Volume);
        _game.Run(1);
        // A fade still aiming at the old volume would have reached 0.9 by now.
        Assert.Equal(0.5f, Music.Volume);
    }

    [Fact]
    public void Each_volume_option_drives_its_own_channels()
    {
        Assert.Equal([0.9f, 0.25f, 0.9f, 0.25f], Channels(source => source.Volume));

        var options = _game.Resolve<IOptionsService>();
        options.SetMusicVolume(0.1f);
        options.SetSoundVolume(0.2f);
        options.SetVoiceVolume(0.3f);

        // The order is Music, Sound, Voice, Miss: the miss channel follows the sound option.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.2f], Channels(source => source.Volume));
    }

    [Fact]
    public void Sound_stays_off_while_the_game_is_unfocused_or_an_ad_shows()
    {
        Audio.ToggleMute(true);
        SetFocus(false);
        SetFocus(true);
        // No channel is unmuted: getting focus back doesn't lift a mute that was asked for
        // separately.
        Assert.DoesNotContain(false, Channels(source => source.Mute));

        SetFocus(false);
        Audio.ToggleMute(false);
        Audio.ToggleMuteVoice(false);
        Audio.PlayVoice(_song);
        // The other way round, lifting both mutes and starting a voice must not be heard until
        // focus returns.
        Assert.DoesNotContain(false, Channels(source => source.Mute));

        SetFocus(true);
        Assert.DoesNotContain(true, Channels(source => source.Mute));
    }

    [Fact]
    public void A_miss_mutes_only_the_voice_and_not_that_of_the_next_song()
    {
        Audio.ToggleMuteVoice(true);
        Assert.Equal([false, false, true, false], Channels(source => source.Mute));

        Audio.PlayVoice(_song);
        Assert.False(Channel("Voice").Mute);
    }

    /// <summary>
    /// Single makes a missing or doubled channel fail the test at once.
    /// </summary>
    private AudioSource Channel(string name) => _game.FindAll<AudioSource>().Single(source => source.Name == name);

    private T[] Channels<T>(Func<AudioSource, T> read) =>
        [.. new[] { "Music", "Sound", "Voice", "Miss" }.Select(Channel).Select(read)];

    private void SetFocus(bool isFocused)
    {
        _game.Input.SetFocus(isFocused);
        // The game takes in the change of focus during a step.
        _game.Step();
    }
}

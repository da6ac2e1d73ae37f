/*
 * Names the clips that the audio controller loads for its track and sound types, and sets the
 * length of its music fades.
 */
namespace Core.AudioController.Config;

public sealed class AudioControllerConfig
{
    public enum MusicTrackType
    {
        MainMenu,
        Selection,
        Win,
        Loose,
    }

    public enum SoundType
    {
        Reward,
    }

    /// <summary>
    /// PlayMusic indexes this directly, so a track type without an entry throws
    /// KeyNotFoundException.
    /// </summary>
    public readonly Dictionary<MusicTrackType, string> MusicTracks = new()
    {
        [MusicTrackType.MainMenu] = "Music/zuvmain_1",
        [MusicTrackType.Selection] = "Music/zuvcalm_1",
        [MusicTrackType.Win] = "Music/zuvwin_1",
        [MusicTrackType.Loose] = "Music/zuvloose_1",
    };

    /// <summary>
    /// Every path here is also loaded ahead by the controller's LoadMenuClips.
    /// </summary>
    public readonly Dictionary<SoundType, string> Sounds = new() { [SoundType.Reward] = "Sounds/zuvreward_1" };

    /// <summary>Seconds for a fade-out, and as many for a fade-in.</summary>
    public readonly float TRACK_FADE_DURATION = 1;
}

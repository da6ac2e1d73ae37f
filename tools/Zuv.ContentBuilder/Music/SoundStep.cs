/*
 * Records the menu music and effects from one table and saves each as Ogg. Render takes the rows
 * in turn: it calls the recorder, sets the loudness, limits the peaks and writes the file.
 */
using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Scores;
using Zuv.ContentBuilder.Music.Studio;

namespace Zuv.ContentBuilder.Music;

/// <summary>The menu music and the sound effects.</summary>
internal sealed class SoundStep : IContentStep
{
    /// <summary>
    /// The recorders are delegates, so nothing is synthesised until Render calls them. Calm alone
    /// uses Mixer.Loop, which leaves no fade at its end.
    /// </summary>
    private static readonly (string Resource, double Lufs, Func<Sound> Record)[] Clips =
    [
        ("Music/zuvmain_1", -17, () => Mixer.Instrumental(MenuMusic.Title())),
        ("Music/zuvcalm_1", -19, () => Mixer.Loop(MenuMusic.Calm())),
        ("Music/zuvwin_1", -17, () => Mixer.Instrumental(MenuMusic.Win())),
        ("Music/zuvloose_1", -19, () => Mixer.Instrumental(MenuMusic.Lose())),
        ("Sounds/zuvreward_1", -17, Effects.Reward),
        ("Sounds/count_in", -18, Effects.CountIn),
        ("Sounds/miss_1", -20, () => Effects.Miss(58, Vowel.Eh)),
        ("Sounds/miss_2", -20, () => Effects.Miss(55, Vowel.Oh)),
        ("Sounds/miss_3", -20, () => Effects.Miss(61, Vowel.Ah)),
        ("Sounds/death", -17, Effects.Death),
        ("Sounds/death_confirm", -17, Effects.DeathConfirm),
        ("Sounds/train_1", -30, () => Effects.Train(carriageSeconds: 0.48, rumbleHertz: 420)),
        ("Sounds/train_2", -30, () => Effects.Train(carriageSeconds: 0.37, rumbleHertz: 560)),
    ];

    public string Name => "sounds";

    public void Render(DirectoryInfo content)
    {
        foreach (var (resource, lufs, record) in Clips)
        {
            // Loudness comes first, because the gain can push peaks over Mixer.Ceiling; limiting
            // before it would leave those peaks in the saved file.
            var sound = record().AtLoudness(lufs);
            Limiter.Apply(Mixer.Ceiling, sound);
            Ogg.Save(sound, content, resource);
        }
    }
}

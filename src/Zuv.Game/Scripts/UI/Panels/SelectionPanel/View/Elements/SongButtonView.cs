/*
 * Shows a song as a card with its title, difficulty, lock state and the way to unlock it. The
 * config must be injected before Initialize, which takes the difficulty's colour from it. The card
 * has no redraw of its own: after an unlock the presenter goes straight on to load the song.
 */
using Core.Bootstrap.Config;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;

namespace UI.Panels.SelectionPanel.View.Elements;

public sealed class SongButtonView(Button button)
    : SelectionButtonView(button), ISelectionButton<SongModel, SongProgressModel>
{
    public required Label SongLabel { get; init; }

    public required Label DifficultyLabel { get; init; }

    /// <summary>Lies under the difficulty when its colour is too dark for the usual plate.</summary>
    public required Node PalePlate { get; init; }

    public required Label CrystalLabel { get; init; }

    public required Node CrystalObject { get; init; }

    public required Node AdIcon { get; init; }

    public required Node LockMark { get; init; }

    public required Node OpenMark { get; init; }

    [Inject]
    public void Inject(GlobalConfig globalConfig) => _globalConfig = globalConfig;

    public void Initialize(SongModel song, SongProgressModel progress, Action? onClick)
    {
        var isLocked = !progress.IsUnlocked;
        // Each difficulty used by a song needs its entry in this table.
        var difficultyColor = _globalConfig.SONG_DIFFICULTY_COLORS[song.difficulty];

        SongLabel.Text = song.title ?? "";
        DifficultyLabel.Text = $"<{song.difficulty}>";
        CrystalLabel.Text = $"{song.crystalCost}";
        AdIcon.Active = isLocked && song.needAds;
        // Follows the order of the presenter's click handling: a song with both an ad and a price
        // shows only the ad icon.
        CrystalObject.Active = isLocked && !song.needAds && song.crystalCost > 0;
        (LockMark.Active, OpenMark.Active) = (isLocked, !isLocked);
        SetColor(isLocked ? _lockedColor : difficultyColor);
        // An unlocked card is itself painted in the difficulty's colour, so its label keeps the
        // template's colour to stand out.
        if (isLocked)
            DifficultyLabel.Color = difficultyColor;
        // Has to follow the label's colouring, which it reads. Pure red has a luma of 0.3 and gets
        // the plate; pure green has 0.59 and does not.
        PalePlate.Active = IsDark(DifficultyLabel.Color);
        AttachClick(onClick);
    }

    // By its luma, in which green counts most.
    private static bool IsDark(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < 0.5f;
}

using Core.Bootstrap.Config;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;

namespace UI.Panels.SelectionPanel.View.Elements;

public sealed class SongButtonView(Button button) : SelectionButtonView(button)
{
    public required Label SongLabel { get; init; }

    public required Label DifficultyLabel { get; init; }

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
        var difficultyColor = _globalConfig.SONG_DIFFICULTY_COLORS[song.difficulty];

        SongLabel.Text = song.title ?? "";
        DifficultyLabel.Text = $"<{song.difficulty}>";
        CrystalLabel.Text = $"{song.crystalCost}";
        AdIcon.Active = isLocked && song.needAds;
        CrystalObject.Active = isLocked && !song.needAds && song.crystalCost > 0;
        (LockMark.Active, OpenMark.Active) = (isLocked, !isLocked);
        SetColor(isLocked ? _lockedColor : difficultyColor);
        if (isLocked)
            DifficultyLabel.Color = difficultyColor;
        AttachClick(onClick);
    }
}

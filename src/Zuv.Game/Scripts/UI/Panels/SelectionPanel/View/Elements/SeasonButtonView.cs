/*
 * Shows a season as a card with its title, its lock state and the opponent of its first song, or
 * an emblem for season 0. The config must be injected before Initialize, since loading the avatar
 * reads it. After an unlock the presenter calls UpdateButtonState, which draws the title, marks
 * and colour again from the progress object kept here, but leaves the avatar alone.
 */
using Core.Bootstrap.Config;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;

namespace UI.Panels.SelectionPanel.View.Elements;

public sealed class SeasonButtonView(Button button)
    : SelectionButtonView(button), ISelectionButton<SeasonModel, SeasonProgressModel>
{
    private static readonly Color _unlockedColor = Color.Hex(0xE67E22);

    // Insets of the avatar in its holder, for the opponents whose pictures have more air round them than most.
    private static readonly Dictionary<string, (float Left, float Right, float Top, float Bottom)> _avatarOffsets = new()
    {
        ["Orvik"] = (0, -8, -12.7f, 0),
        ["Gumo"] = (-12.8f, -15.5f, -27.3f, -29.5f),
    };

    private SeasonModel _season = null!;
    private SeasonProgressModel _seasonProgress = null!;

    public required Label Label { get; init; }

    public required Node AdIcon { get; init; }

    public required Node OpenMark { get; init; }

    public required Image Avatar { get; init; }

    public required Node AvatarHolder { get; init; }

    /// <summary>Stands where the first season has no avatar.</summary>
    public required Node Emblem { get; init; }

    [Inject]
    public void Construct(GlobalConfig globalConfig) => _globalConfig = globalConfig;

    public void Initialize(SeasonModel season, SeasonProgressModel progress, Action? onClick)
    {
        (_season, _seasonProgress) = (season, progress);
        InitializeButtonState();
        SetAvatar();
        AttachClick(onClick);
    }

    /// <summary>
    /// Use this for a redraw, not Initialize, which would attach the click handler a second time.
    /// </summary>
    public void UpdateButtonState() => InitializeButtonState();

    private void InitializeButtonState()
    {
        var isUnlocked = _seasonProgress.IsUnlocked;
        Label.Text = _season.title ?? "";
        // A locked season that needs no ad shows neither this icon nor the open mark, only the
        // locked colour.
        AdIcon.Active = _season.needAds && !isUnlocked;
        OpenMark.Active = isUnlocked;
        SetColor(isUnlocked ? _unlockedColor : _lockedColor);
    }

    private void SetAvatar()
    {
        // Season 0 never looks for a poster. Another season whose poster is missing shows neither
        // emblem nor avatar.
        Emblem.Active = _season.id == 0;
        var poster = _season.id == 0 ? null : SeasonOpponent.Load(_season, _globalConfig);
        AvatarHolder.Active = poster != null;
        if (poster == null)
            return;

        Avatar.Show(poster);
        // The index is valid here: a poster is returned only for a season with at least one song.
        FixAvatarBoundsIfNeeded(_season.songs[0].enemy);
    }

    private void FixAvatarBoundsIfNeeded(string enemy)
    {
        // Opponents outside the table keep the offsets that the template gave them.
        if (_avatarOffsets.TryGetValue(enemy, out var inset))
            SetAvatarOffsets(inset.Left, inset.Right, inset.Top, inset.Bottom);
    }

    /// <summary>
    /// Insets count inwards, while OffsetMax grows to the right and upwards, so right and top
    /// change sign. Gumo's insets give a minimum of (-12.8, -29.5) and a maximum of (15.5, 27.3),
    /// which enlarges the picture on all four sides.
    /// </summary>
    private void SetAvatarOffsets(float left, float right, float top, float bottom) =>
        (Avatar.Rect.OffsetMin, Avatar.Rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
}

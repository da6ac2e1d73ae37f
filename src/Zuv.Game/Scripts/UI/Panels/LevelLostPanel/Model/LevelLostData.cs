/*
 * Carries the lost song and its key to the level-lost presenter, which loads them again on retry.
 */
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using Core.UIController.Abstraction;

namespace UI.Panels.LevelLostPanel.Model;

/// <summary>What a retry needs.</summary>
public sealed class LevelLostData : IUIData
{
    public required SongModel Song { get; set; }

    public required SongKey SongKey { get; set; }
}

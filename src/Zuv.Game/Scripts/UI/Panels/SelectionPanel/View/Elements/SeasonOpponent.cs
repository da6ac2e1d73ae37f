using Core.Bootstrap.Config;
using Core.Data.Scenario.Model;
using UI.Elements;

namespace UI.Panels.SelectionPanel.View.Elements;

internal static class SeasonOpponent
{
    /// <summary>A season is known by the opponent of its first song.</summary>
    /// <returns>Null, after a warning, if there is nobody to show.</returns>
    public static CharacterPoster? Load(SeasonModel season, GlobalConfig config)
    {
        if (season.songs is [var first, ..])
            return CharacterPoster.Load($"{config.ENEMY_CHARACTER_PATH}/{first.enemy}", config.ENEMY_CHARACTER_IDLE_ANIM_NAME);

        Log.Warning($"Season {season.id} has no songs, and so no opponent to show.");
        return null;
    }

    public static void Show(this Image image, CharacterPoster poster)
    {
        image.Sprite = poster.Sprite;
        image.Node.LocalRotation = poster.Animation.Rotation;
        image.Node.LocalScale = new Vector3(poster.Animation.IsFlip ? -1 : 1, 1, 1);
    }
}

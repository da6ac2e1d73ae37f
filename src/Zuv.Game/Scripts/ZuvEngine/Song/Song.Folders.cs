using Zuv.Game.Editors;

// Songs of the older form are folders on the device, which may bring an opponent and a stage of their own.
public partial class Song
{
    /// <summary>The scenery that a folder's own stage replaces.</summary>
    public List<Node> defaultSceneObjects = [];

    /// <summary>Lends its portraits to an opponent that has none.</summary>
    public Character? defaultEnemy
    {
        get => field ??= Resources.Load<Character>($"{_globalConfig.ENEMY_CHARACTER_PATH}/{DefaultOpponent}");
        init;
    }

    public void LoadOpponent()
    {
        var name = _song.Player2 ?? "";
        if ((Cache.cachedOpponents.GetValueOrDefault(name) ?? ReadOpponent()) is not { } opponent)
            return;

        ApplyOpponent(Cache.cachedOpponents[name] = opponent);
        AimCameraAtOpponent();
    }

    public void LoadScene()
    {
        var folder = new StageFolder(Path.Combine(selectedSongDir, "Scene"));
        if (folder.ReadData() is not { } scene)
            return;

        if (!Cache.cachedScenes.TryGetValue(scene.sceneName, out var pictures))
        {
            Cache.cachedScenes[scene.sceneName] = pictures = [];
            foreach (var placed in scene.objects)
            {
                if (folder.ReadSprite(placed) is { } sprite)
                    pictures[placed] = sprite;
            }
        }

        foreach (var (placed, sprite) in pictures)
            _stageHolder.Add(placed.Build(sprite));
        defaultSceneObjects.ForEach(scenery => scenery.Destroy());
    }

    private Character? ReadOpponent()
    {
        var folder = new CharacterFolder(Path.Combine(selectedSongDir, "Opponent"));
        if (folder.ReadMeta() is not { Character: var opponent } meta)
            return null;

        opponent.animations = folder.ReadAnimations(meta);
        opponent.portrait = folder.ReadPortrait("Portrait.png") ?? defaultEnemy?.portrait;
        opponent.portraitDead = folder.ReadPortrait("Dead Portrait.png") ?? defaultEnemy?.portraitDead;
        if (opponent.portraitSize == Vector2.Zero) // The editor has no field for it.
            opponent.portraitSize = defaultEnemy?.portraitSize ?? Vector2.Zero;
        return opponent;
    }
}

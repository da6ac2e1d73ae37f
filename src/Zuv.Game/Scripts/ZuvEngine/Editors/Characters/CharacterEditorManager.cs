/*
 * Runs the character editor as a set of screens: Enter shows the one that belongs to a state and
 * records it, and Update hands the keys to whatever that state needs. OnStart lists the
 * characters, LoadCharacter reads one into the animator, CharacterAnimations and currentMeta, and
 * GoBack climbs out again, saving on the way out of the two editing screens. Edits live in
 * currentMeta until Save writes them through the CharacterFolder. While the stored meta is broken
 * JSON, _isMetaUnreadable holds Save back so that the file isn't overwritten.
 */
using System.Text.Json;
using Kestrune;

namespace Zuv.Game.Editors;

/// <summary>The character editor: choosing a character, moving between its screens, and saving.</summary>
public sealed partial class CharacterEditorManager : Component
{
    private CharacterFolder? _folder;
    /// <summary>
    /// Set by Read when the stored meta isn't valid JSON. currentMeta then holds bare defaults, and
    /// saving them would wipe out what the user could still mend.
    /// </summary>
    private bool _isMetaUnreadable;

    public enum CurrentState
    {
        CharacterSelecting,
        PreEditMenu,
        AnimationTesting,
        AnimationEditing,
        MetaEditing,
    }

    public required SpriteAnimator characterAnimator { get; init; }

    public required SpriteRenderer onionSprite { get; init; }

    public required Node selectCharScreen { get; init; }

    public required Node preEditScreen { get; init; }

    public required Node selectAnimScreen { get; init; }

    public required Node editAnimScreen { get; init; }

    public required Node metaEditorScreen { get; init; }

    public required Listing selectCharListRect { get; init; }

    public required Listing editAnimListRect { get; init; }

    public required SelectionTemplate editorSelectionPrefab { get; init; }

    /// <summary>Names what is being edited.</summary>
    public required Label Subject { get; init; }

    public required Notice Notice { get; init; }

    public SpriteRenderer animationSprite => characterAnimator.spriteRenderer;

    public string charactersDir { get; } = Path.Combine(Application.DataFolder, "Characters");

    public string charDir { get; private set; } = "";

    /// <summary>
    /// Empty until a character has been read.
    /// </summary>
    public string charMetaPath => _folder?.MetaPath ?? "";

    /// <summary>The frames' pictures by animation; null for one that won't decode.</summary>
    public Dictionary<string, List<Sprite?>> CharacterAnimations { get; private set; } = [];

    public CharacterMeta currentMeta { get; private set; } = new();

    public CurrentState state { get; private set; }

    /// <summary>
    /// Reads the folder before any screen changes, so a folder that has gone or can't be read ends
    /// in a notice and a fresh list. Broken JSON in the meta doesn't count as such a failure: Read
    /// deals with it, and the character still opens.
    /// </summary>
    public void LoadCharacter(string folderName)
    {
        charDir = Path.Combine(charactersDir, folderName);
        try
        {
            if (!Directory.Exists(charDir))
                throw new DirectoryNotFoundException("Its folder is gone.");
            Read(new CharacterFolder(charDir));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Notice.Complain($"Could not open {folderName}. {error.Message}");
            ListCharacters();
            return;
        }

        editAnimListRect.EmptyText = $"There are no animation folders in\n{charDir}";
        // The thumbnail is the first frame's picture, and is null if the folder has no images or
        // that one won't decode. A click passes on the animation's name.
        editAnimListRect.Refill(characterAnimator.spriteAnimations, (list, animation) =>
            editorSelectionPrefab(list, animation.Name, Describe(animation), animation.Frames.FirstOrDefault()?.Sprite)
                .OnClick.Add(() => EditAnimation(animation.Name)));
        // Has to come after Read, which replaces currentMeta.
        ShowMeta();
        Enter(CurrentState.PreEditMenu);
        Play("Idle");
    }

    public void OpenAnimations() => Enter(CurrentState.AnimationTesting);

    public void OpenMeta() => Enter(CurrentState.MetaEditing);

    /// <summary>What Escape does: back one screen, saving what was edited on this one.</summary>
    public void GoBack()
    {
        switch (state)
        {
            case CurrentState.CharacterSelecting:
                Scenes.Load("Game_Backup3").Forget();
                break;
            // Leaving a character empties the animator and its picture, so that nothing of it
            // stays on view behind the list.
            case CurrentState.PreEditMenu:
                (characterAnimator.spriteAnimations, animationSprite.Sprite) = ([], null);
                characterAnimator.Play((SpriteAnimation?)null);
                ListCharacters();
                break;
            case CurrentState.AnimationTesting:
                Enter(CurrentState.PreEditMenu);
                break;
            case CurrentState.AnimationEditing:
                // The onion picture belongs to the editing screen alone, and would otherwise stay
                // over the animation being tested.
                onionSprite.Sprite = null;
                Save();
                Enter(CurrentState.AnimationTesting);
                break;
            case CurrentState.MetaEditing:
                Save();
                Enter(CurrentState.PreEditMenu);
                break;
        }
    }

    /// <summary>
    /// GoBack changes screen whether or not this succeeds. After a failure the edits remain in
    /// currentMeta until a character is next loaded, so a later save can still write them.
    /// </summary>
    public void Save()
    {
        if (_isMetaUnreadable)
            Notice.Complain($"Not saved: {charMetaPath} can't be read, and is left as it is.");
        else if (TryWriteMeta())
            Notice.Confirm("Saved");
    }

    protected override void OnStart()
    {
        beatWatch.Start();
        // Done once here, since the handlers are added and not replaced: wiring them again for
        // each character would run them several times for one edit.
        WireMetaFields();
        selectCharListRect.EmptyText = $"There are no character folders in\n{charactersDir}";
        ListCharacters();
    }

    protected override void Update()
    {
        // These keys rest while a text field has the keyboard, so an S typed into the name doesn't
        // save.
        var keys = Input.Keys;
        switch (state)
        {
            case CurrentState.AnimationTesting:
                Rehearse(keys);
                break;
            case CurrentState.AnimationEditing:
                EditOffsets(keys);
                break;
            case CurrentState.MetaEditing when keys.WentDown(Key.S):
                Save();
                break;
        }

        if (keys.WentDown(Key.Escape))
            GoBack();
    }

    private static string Describe(SpriteAnimation animation) =>
        $"{animation.Name}\n{animation.Frames.Count} {(animation.Frames.Count == 1 ? "frame" : "frames")}";

    /// <summary>
    /// Makes the second line of a character's row by reading its meta from disk. Errors are caught
    /// for each folder, so one bad file only changes its own row and the rest are still listed. A
    /// blank file reads as null and shows as an error, unlike a missing one.
    /// </summary>
    private static string Describe(CharacterFolder folder)
    {
        const string metaError = "<color=red>Meta Error</color>";
        try
        {
            return File.Exists(folder.MetaPath)
                ? folder.ReadMeta() is { } meta ? meta.Character.characterName : metaError
                : "<color=blue>Meta Missing</color>";
        }
        catch (Exception error) when (error.IsBadFile())
        {
            return metaError;
        }
    }

    /// <summary>
    /// Sets each screen from the one state, so no two are shown together. currentAnim must be
    /// chosen before entering AnimationEditing, because the subject line takes its name.
    /// </summary>
    private void Enter(CurrentState next)
    {
        metaEditorScreen.Active = next == CurrentState.MetaEditing;
        editAnimScreen.Active = next == CurrentState.AnimationEditing;
        selectAnimScreen.Active = next == CurrentState.AnimationTesting;
        preEditScreen.Active = next == CurrentState.PreEditMenu;
        selectCharScreen.Active = next == CurrentState.CharacterSelecting;
        // The animator rests only while offsets are being edited.
        characterAnimator.Enabled = next != CurrentState.AnimationEditing;
        Subject.Text = next switch
        {
            CurrentState.CharacterSelecting => "",
            CurrentState.AnimationEditing => $"{Path.GetFileName(charDir)}  /  {currentAnim.Name}",
            _ => Path.GetFileName(charDir),
        };
        state = next;
    }

    private void ListCharacters()
    {
        // Comes first, so that the user is back on this screen even if reading the folder fails.
        Enter(CurrentState.CharacterSelecting);
        try
        {
            Directory.CreateDirectory(charactersDir);
            // The folders are read before Refill destroys the old rows, so a failure to read them
            // leaves the rows as they were.
            selectCharListRect.Refill(LooseFiles.FoldersIn(charactersDir), (list, folder) =>
            {
                var name = Path.GetFileName(folder);
                editorSelectionPrefab(list, name, $"{name}\n({Describe(new CharacterFolder(folder))})")
                    .OnClick.Add(() => LoadCharacter(name));
            });
        }
        catch (Exception error) when (error.IsFileError())
        {
            Notice.Complain(error.Message);
        }
    }

    /// <summary>
    /// Fills the animator, CharacterAnimations and currentMeta from one folder. File errors other
    /// than bad JSON pass through to LoadCharacter.
    /// </summary>
    private void Read(CharacterFolder folder)
    {
        // Stays null for a missing or blank file as well as for bad JSON; the flag tells them
        // apart. It is cleared for each folder, so one character's broken file doesn't stop
        // another from being saved.
        CharacterMeta? stored = null;
        (_folder, _isMetaUnreadable) = (folder, false);
        try
        {
            stored = folder.ReadMeta();
        }
        catch (JsonException)
        {
            _isMetaUnreadable = true;
        }

        var animations = characterAnimator.spriteAnimations = folder.ReadAnimations(stored);
        CharacterAnimations = animations.ToDictionary(each => each.Name, each => each.Frames.ConvertAll(frame => frame.Sprite));
        currentMeta = stored ?? new CharacterMeta();

        // Offsets beyond the last frame are kept: their pictures may only be away for a while.
        foreach (var (name, sprites) in CharacterAnimations)
        {
            // Puts the list into the meta itself, so the zeros added below are saved too. With 3
            // stored offsets and 5 frames, two zeros are added, and each frame's index then has an
            // offset.
            var offsets = currentMeta.Offsets[name] = currentMeta.Offsets.GetValueOrDefault(name) ?? [];
            while (offsets.Count < sprites.Count)
                offsets.Add(Vector2.Zero);
            if (sprites.Contains(null))
                Notice.Complain($"An image in {Path.Combine(charDir, name)} won't decode, so its frame is blank.");
        }

        // Runs after the padding, so a newly written meta already has an entry for each animation.
        // A blank file is replaced in the same way as a missing one.
        if (_isMetaUnreadable)
            Notice.Complain($"{charMetaPath} can't be read. You can look, but nothing is saved until it is mended or removed.");
        else if (stored == null)
            TryWriteMeta();
    }

    /// <summary>
    /// Tells the user of a failure itself, so a caller that gets false has nothing more to report.
    /// It catches every exception, and Reason logs those that aren't down to a file.
    /// </summary>
    private bool TryWriteMeta()
    {
        try
        {
            _folder?.WriteMeta(currentMeta);
            return true;
        }
        catch (Exception error)
        {
            Notice.Complain($"Not saved. {error.Reason()}");
            return false;
        }
    }
}

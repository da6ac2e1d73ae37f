/// <summary>
/// Starts out with default key bindings; in four-key mode Player.OnStart takes both lists, indexed
/// by lane.
/// </summary>
public sealed class SavedKeybinds
{
    public List<Key> primary4K = [Key.Left, Key.Down, Key.Up, Key.Right];
    public List<Key> secondary4K = [Key.A, Key.S, Key.D, Key.F];
    public Key pauseKeyCode = Key.Return;
    public Key resetKeyCode = Key.R;
    public Key startSongKeyCode = Key.Space;
}

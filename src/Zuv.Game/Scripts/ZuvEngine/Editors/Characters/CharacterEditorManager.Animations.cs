/*
 * Plays a character's animations on the lane keys and edits the offsets of their frames.
 * EditAnimation chooses the animation and enters the editing state; ChangeFrame and EditOffsets
 * then work on currentAnim and editingCurrentFrame. Changes of frame or offset end in ShowFrame,
 * which redraws the sprites and the info text. Rehearse needs none of that state and plays
 * animations by name.
 */
using Kestrune;

namespace Zuv.Game.Editors;

// Trying the animations out with the lane keys, and moving their frames.
public sealed partial class CharacterEditorManager
{
    private const int BeatMilliseconds = 1000;
    private const float HoldSeconds = 0.7f;
    private const float FineStep = 0.01f;
    private const float CoarseStep = 0.1f;

    /// <summary>
    /// The order matters: Rehearse uses the index to look up the player's key bindings too.
    /// EditOffsets needs only the arrows and directions.
    /// </summary>
    private static readonly (string Animation, Key Arrow, Vector2 Direction)[] _lanes =
    [
        ("Sing Left", Key.Left, -Vector2.UnitX),
        ("Sing Down", Key.Down, -Vector2.UnitY),
        ("Sing Up", Key.Up, Vector2.UnitY),
        ("Sing Right", Key.Right, Vector2.UnitX),
    ];

    private readonly FrameStopwatch beatWatch = new();
    /// <summary>
    /// Seconds left in which a sung note keeps Idle from starting.
    /// </summary>
    private float characterHoldTimer;

    public required Label editingAnimInfoText { get; init; }

    public SpriteAnimation currentAnim { get; private set; } = new();

    public int editingCurrentFrame { get; private set; }

    public bool enableOnion { get; private set; }

    /// <summary>
    /// Relies on EditAnimation having refused animations without frames and on ChangeFrame keeping
    /// the index in range.
    /// </summary>
    private SpriteAnimationFrame Frame => currentAnim.Frames[editingCurrentFrame];

    private SpriteAnimationFrame? PreviousFrame => editingCurrentFrame > 0 ? currentAnim.Frames[editingCurrentFrame - 1] : null;

    public void EditAnimation(string name)
    {
        // Fails for an unknown name as well as for an animation without frames, and returns before
        // the current selection is touched.
        if (Find(name) is not { Frames.Count: > 0 } animation)
        {
            Notice.Complain($"There are no .png frames in {Path.Combine(charDir, name)}");
            return;
        }

        (currentAnim, editingCurrentFrame) = (animation, 0);
        Enter(CurrentState.AnimationEditing);
        ShowFrame();
    }

    public void ChangeFrame(int step)
    {
        // Adding the count keeps the sum from going negative: with 4 frames, a step of -1 from
        // frame 0 gives 3. A step below minus the count would still break this.
        editingCurrentFrame = (editingCurrentFrame + step + currentAnim.Frames.Count) % currentAnim.Frames.Count;
        ShowFrame();
    }

    /// <summary>
    /// Without a frame, the renderer loses its sprite and returns to the local origin.
    /// </summary>
    private static void Show(SpriteAnimationFrame? frame, SpriteRenderer renderer) =>
        (renderer.Sprite, renderer.Node.LocalPosition) = (frame?.Sprite, new Vector3(frame?.Offset ?? default, 0));

    private SpriteAnimation? Find(string name) => characterAnimator.spriteAnimations.Find(animation => animation.Name == name);

    // A character that is still being drawn lacks some animations, which is no cause for a warning on every beat.
    private void Play(string name)
    {
        if (Find(name) is { } animation)
            characterAnimator.Play(animation);
    }

    private void Rehearse(KeyReader keys)
    {
        // The watch runs on during a hold, so if the second is already over when the hold ends,
        // Idle starts at the next check.
        if (beatWatch.ElapsedMilliseconds >= BeatMilliseconds && characterHoldTimer <= 0)
        {
            Play("Idle");
            beatWatch.Restart();
        }

        characterHoldTimer = Math.Max(characterHoldTimer - Time.Delta, 0);
        for (var lane = 0; lane < _lanes.Length; lane++)
        {
            if (keys.WentDown(Player.primaryKeyCodes[lane]) || keys.WentDown(Player.secondaryKeyCodes[lane]))
            {
                Play(_lanes[lane].Animation);
                characterHoldTimer = HoldSeconds;
            }
        }
    }

    private void EditOffsets(KeyReader keys)
    {
        foreach (var (_, arrow, direction) in _lanes)
        {
            // An arrow moves the frame by 0.01, or by 0.1 with the left control key held.
            if (keys.Repeats(arrow))
                SetOffset(Frame.Offset + direction * (keys.WasHeld(Key.LeftControl) ? CoarseStep : FineStep));
        }

        if (keys.WentDown(Key.S))
            Save();
        if (keys.WentDown(Key.Tab))
        {
            enableOnion = !enableOnion;
            ShowFrame();
        }

        // If both keys repeat in the same frame, A wins and the editor steps back.
        if (keys.Repeats(Key.A) || keys.Repeats(Key.D))
            ChangeFrame(keys.Repeats(Key.A) ? -1 : 1);
        // Copies the offset of the frame before. The first frame has none, so there the key does
        // nothing.
        if (keys.WentDown(Key.LeftAlt) && PreviousFrame is { } previous)
            SetOffset(previous.Offset);
    }

    /// <summary>
    /// Rounds to hundredths, so that repeated small steps don't pile up float errors. The frame and
    /// currentMeta get the same value, and the metadata must already have a place for this
    /// animation and frame.
    /// </summary>
    private void SetOffset(Vector2 offset)
    {
        // Adding zero turns the negative zero that rounding can leave into a plain one.
        Frame.Offset =
            currentMeta.Offsets[currentAnim.Name][editingCurrentFrame] = Vector2.Round(offset * 100) / 100 + Vector2.Zero;
        ShowFrame();
    }

    private void ShowFrame()
    {
        Show(Frame, animationSprite);
        Show(PreviousFrame, onionSprite);
        // The first frame has nothing before it to show, so its onion layer stays hidden even when
        // enabled.
        onionSprite.Enabled = enableOnion && PreviousFrame != null;
        var onion = enableOnion ? "Enabled" : "Disabled";
        // The invariant culture keeps the decimal sign a point, so that it can't be confused with
        // the comma between X and Y.
        editingAnimInfoText.Text = FormattableString.Invariant(
            $"Frame: {editingCurrentFrame}\nOffset: {Frame.Offset.X},{Frame.Offset.Y}\nOnion Layer: {onion}");
    }
}

using Gameplay.Controls;
using ZuvEngine;

// Decides which notes the presses and holds of a frame take.
public partial class Player
{
    private static Song Song => Song.instance!;

    private static bool TakesNotes => Song is { IsUnderWay: true, isDead: false };

    /// <summary>Plays one of player one's lanes by its primary key and its button.</summary>
    /// <param name="note">The lane's first tap note, or a placeholder.</param>
    public void CheckPlayerInput(Key key, NoteObject note, int index, NoteButton noteButton)
    {
        // A touch has one press to spend, and keeps it until there is a real note to spend it on.
        if (TakesNotes && (Input.Keys.WentDown(key) || (!note.dummyNote && noteButton.IsGotMainTap)) && Press(note))
            noteButton.SetMainSuccessNote();
        if (TakesNotes && (IsDown(key) || (noteButton.IsTapHolding && noteButton.IsMainTapRegistered)))
            Hold(Song.NotesIn(isPlayerOne: true, index));
        if (Input.Keys.WentUp(key) || noteButton.IsTapUp)
            Song.AnimateNote(1, index, ReceptorStates.Normal);
    }

    protected override void Update()
    {
        if (demoMode || Song.instance == null)
            return;

        var secondaryIsPlayerOnes = !twoPlayers && !playAsEnemy;
        for (var lane = 0; lane < Lane.Count; lane++)
        {
            var (primary, secondary, button) = (primaryKeyCodes[lane], secondaryKeyCodes[lane], Song.MobileInputs[lane]);
            if (!playAsEnemy)
            {
                button.ShowKey(IsDown(primary) || (secondaryIsPlayerOnes && IsDown(secondary)),
                    isFresh: Input.Keys.WentDown(primary) || (secondaryIsPlayerOnes && Input.Keys.WentDown(secondary)));
                var tap = Song.NotesIn(isPlayerOne: true, lane).Find(static note => !note.susNote);
                CheckPlayerInput(primary, tap ?? player1DummyNotes[lane], lane, button);
            }

            CheckKey(secondary, secondaryIsPlayerOnes, lane);
            if (playAsEnemy && !twoPlayers)
                CheckKey(primary, isPlayerOne: false, lane);
        }
    }

    // A key that was pressed and let go between two frames was down too.
    private static bool IsDown(Key key) => Input.Keys.IsHeld(key) || Input.Keys.WentDown(key);

    /// <summary>Takes every piece that is due, however many fell due in this frame or have been left behind.</summary>
    private static void Hold(List<NoteObject> lane)
    {
        for (var i = 0; i < lane.Count;)
        {
            if (lane[i] is { susNote: true, TimeLeft: <= 0, IsRunning: true } piece)
                Song.NoteHit(piece);
            else
                i++;
        }
    }

    // Holding goes first, which clears stale pieces out of the press's way. Here a press may take a piece early.
    private void CheckKey(Key key, bool isPlayerOne, int lane)
    {
        var notes = Song.NotesIn(isPlayerOne, lane);
        if (TakesNotes && IsDown(key))
            Hold(notes);
        if (TakesNotes && Input.Keys.WentDown(key))
            Press(notes is [var first, ..] ? first : (isPlayerOne ? player1DummyNotes : player2DummyNotes)[lane]);
        if (Input.Keys.WentUp(key))
            Song.AnimateNote(isPlayerOne ? 1 : 2, lane, ReceptorStates.Normal);
    }

    /// <returns>Whether it hit.</returns>
    private bool Press(NoteObject note)
    {
        if (CanHitNote(note))
        {
            Song.NoteHit(note);
            return true;
        }

        Song.AnimateNote(note.mustHit ? 1 : 2, note.type, ReceptorStates.Pressed);
        if (!Options.OPTIONS_GHOSTTAPPING)
            Song.NoteMiss(note);
        return false;
    }
}

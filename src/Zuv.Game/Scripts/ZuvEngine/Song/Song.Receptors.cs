using ZuvEngine;

public partial class Song
{
    // By lane, the seconds until a receptor that the computer hit goes back to rest: nobody lets go of those.
    private readonly float[] _currentEnemyNoteTimers = new float[Lane.Count];
    private readonly float[] _currentDemoNoteTimers = new float[Lane.Count];

    /// <param name="player">1 or 2.</param>
    /// <param name="state">One of <see cref="ReceptorStates"/>.</param>
    public void AnimateNote(int player, int lane, string state)
    {
        if (player is not (1 or 2))
            return;

        AnimatorsOf(player)[lane].Play(state);
        if (state == ReceptorStates.Activated)
            ReturnTimersOf(player)?[lane] = enemyNoteTimer;
    }

    public void AnimateNoteHit(NoteObject note) => MobileInputs[note.type].AnimateNoteHit();

    private StateAnimator[] AnimatorsOf(int player) => player == 1 ? player1NotesAnimators : player2NotesAnimators;

    /// <returns>Null for a side that a human plays.</returns>
    private float[]? ReturnTimersOf(int player) =>
        player == 1 && Player.demoMode ? _currentDemoNoteTimers
        : Player.OwnsSide(player == 1) ? null
        : _currentEnemyNoteTimers;

    private void ReturnReceptors()
    {
        for (var player = 1; player <= 2; player++)
        {
            if (ReturnTimersOf(player) is not { } timers)
                continue;

            for (var lane = 0; lane < Lane.Count; lane++)
            {
                if (AnimatorsOf(player)[lane].CurrentState == ReceptorStates.Activated && (timers[lane] -= Time.Delta) <= 0)
                    AnimateNote(player, lane, ReceptorStates.Normal);
            }
        }
    }
}

/*
 * Loading a character dresses its animator, and for the two singers the health icon and bar as
 * well. From then on singing, beats and idling share one idle timer for each singer:
 * TessanPlayAnimation and EnemyPlayAnimation refill it, UpdateIdling runs it down, and OnBeat
 * plays an idle only once it is spent, so that a beat doesn't cut a sung pose short. KeepTheBeat
 * calls OnBeat when a beat is due, then eases icons and cameras back from the jumps it gave them.
 */
using System.Collections.Concurrent;
using Kestrune;
using ZuvEngine;

// The three characters, and the beat that they and the cameras move to.
public partial class Song
{
    private const float CameraBop = 0.1f;
    private const float IconBop = 1.25f;

    // Portraits face right, and the player's has to face the opponent.
    private static readonly Vector3 _mirrored = new(-1, 1, 1);
    /// <summary>
    /// Keeps each prefixed name after its first use, so that later notes needn't build the string
    /// again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, string> _tessanAnimationNames = [];

    public Character tessan = new();
    public Character enemy = new();
    public int currentBeat;

    private Vector3 _enemyDefaultPos;
    private Tween? _enemyFloat;
    private float _defaultZoom;
    private bool altDance;

    // Seconds until a singer may go back to idling, and until its next move of the victory dance.
    private float _currentTessanIdleTimer;
    private float _currentEnemyIdleTimer;
    private float _tsRandomDanceTimer;
    private float _enemyRandomDanceTimer;

    public void TessanPlayAnimation(string name)
    {
        tessanAnimator.Play(_tessanAnimationNames.GetOrAdd(name, static name => "TS " + name));
        _currentTessanIdleTimer = tessanIdleTimer;
    }

    public void EnemyPlayAnimation(string name)
    {
        // Leaves before the timer is refilled, so such an opponent goes on idling to the beat,
        // which OnBeat plays on the animator directly.
        if (enemy.idleOnly)
            return;
        opponentAnimator.Play(name);
        _currentEnemyIdleTimer = enemyIdleTimer;
    }

    public static void FollowSingerOf(NoteObject note) => CameraMovement.instance?.focusOnPlayerOne = note.layer == 1;

    private void Sing(bool isPlayerOne, string animation)
    {
        if (isPlayerOne)
            TessanPlayAnimation(animation);
        else
            EnemyPlayAnimation(animation);
    }

    private void LoadTS(Character character)
    {
        tessan = character;
        // Dressing comes before playing, because it gives the animator the set of animations in
        // which "TS Idle" is looked up.
        Dress(character, tessanAnimator, tessanHealthIcon, tessanHealthBar);
        TessanPlayAnimation("Idle");
    }

    private async Task LoadEnemy(Character character, CancellationToken token)
    {
        ApplyOpponent(character);
        await Wait.Milliseconds(100, token);
        AimCameraAtOpponent();
    }

    private void LoadCompanion(Character character)
    {
        vornaAnimator.spriteAnimations = character.animations;
        vornaAnimator.Play("VN Dance Loop");
    }

    private void ApplyOpponent(Character character)
    {
        enemy = character;
        enemy.cameraOffset.Z = CameraMovement.Depth;
        Dress(character, opponentAnimator, enemyHealthIcon, enemyHealthBar);
        playerTwoCornerImage.Color = character.healthColor;
        EnemyPlayAnimation("Idle");

        // The old float has to end before the position is reset, or it would go on moving the new
        // opponent, and the new float would start from wherever the last one had got to.
        _enemyFloat?.Cancel();
        opponentObject.Position = _enemyDefaultPos;
        if (character.doesFloat)
        {
            _enemyFloat = opponentObject.MoveLocalYTo(character.floatToOffset, character.floatSpeed)
                .Eased(Ease.ExpoInOut).Loop(Looping.BackAndForth).In(_songTweens);
        }
    }

    private void AimCameraAtOpponent() => CameraMovement.instance?.playerTwoOffset = enemy.cameraOffset;

    private static void Dress(Character character, SpriteAnimator animator, Image icon, Image bar)
    {
        animator.spriteAnimations = character.animations;
        animator.Node.LocalScale = new Vector3(character.scale, character.scale, 0);
        (icon.Sprite, icon.Rect.SizeDelta, bar.Color) = (character.portrait, character.portraitSize, character.healthColor);
    }

    private void KeepTheBeat()
    {
        // The overshoot is carried over, or every beat would come up to a frame later than the last.
        var overshoot = beatStopwatch.Elapsed - TimeSpan.FromSeconds(beatsPerSecond);
        // Despite its name, beatsPerSecond is used as the length of a beat in seconds. At 0.5, a
        // frame at 0.516 restarts the stopwatch from 0.016, so the next beat is due 0.484 seconds
        // later. One call gives at most one beat, so after a long stall the missed ones follow one
        // a call.
        if (overshoot >= TimeSpan.Zero)
        {
            beatStopwatch.Restart(overshoot);
            OnBeat();
        }

        // This comes after OnBeat, so a jump made in this call already begins to settle in it.
        var (iconShare, zoomShare) = (Glide.ThisFrame(portraitBopLerpSpeed), Glide.ThisFrame(cameraBopLerpSpeed));
        tessanHealthIconRect.LocalScale = Vector3.Lerp(tessanHealthIconRect.LocalScale, _mirrored, iconShare);
        enemyHealthIconRect.LocalScale = Vector3.Lerp(enemyHealthIconRect.LocalScale, Vector3.One, iconShare);
        mainCamera.Size = float.Lerp(mainCamera.Size, defaultGameZoom, zoomShare);
        uiCamera.Size = float.Lerp(uiCamera.Size, _defaultZoom, zoomShare);
    }

    private void OnBeat()
    {
        // Raised before the script is called, so from a count of 0 the first beat it hears of is
        // 1.
        currentBeat++;
        modInstance?.Invoke("OnBeat", currentBeat);

        if (currentBeat % 2 == 0 && _currentTessanIdleTimer <= 0)
            tessanAnimator.Play("TS Idle");
        if (currentBeat % 2 == 0 && _currentEnemyIdleTimer <= 0)
            opponentAnimator.Play("Idle");
        vornaAnimator.Play(altDance ? "VN Dance Left" : "VN Dance Right");
        altDance = !altDance;

        enemyHealthIconRect.LocalScale = new Vector3(IconBop, IconBop, 1);
        // Multiplied part by part, the scale becomes -1.25, 1.25, 1: the same jump, with the
        // portrait still facing left.
        tessanHealthIconRect.LocalScale = enemyHealthIconRect.LocalScale * _mirrored;
        // Every fourth beat both cameras jump to a size 0.1 below their resting one, and
        // KeepTheBeat brings them back.
        if (currentBeat % 4 == 0)
            (mainCamera.Size, uiCamera.Size) = (defaultGameZoom - CameraBop, _defaultZoom - CameraBop);
    }

    // While there is no beat to move to, whoever isn't idling falls into a loop.
    private void UpdateIdling()
    {
        Idle(opponentAnimator, "Idle Loop", ref _currentEnemyIdleTimer, enemyIdleTimer);
        Idle(tessanAnimator, "TS Idle Loop", ref _currentTessanIdleTimer, tessanIdleTimer);

        void Idle(SpriteAnimator animator, string loop, ref float timer, float rest)
        {
            // Counted down before the check on songStarted, because OnBeat relies on these timers
            // during the song.
            timer -= Time.Delta;
            var isIdle = animator.CurrentAnimation?.Name.Contains("Idle") == true;
            // With no current animation isIdle is false, so the loop is started, provided that the
            // animator has a default animation.
            if (songStarted || timer > 0 || isIdle || animator.DefaultAnimation == null)
                return;
            animator.Play(loop);
            timer = rest;
        }
    }

    private void DanceAtRandom()
    {
        Dance(isPlayerOne: true, ref _tsRandomDanceTimer);
        Dance(isPlayerOne: false, ref _enemyRandomDanceTimer);

        void Dance(bool isPlayerOne, ref float timer)
        {
            // A timer at 0 is due at once, so the first call moves both singers; after that each
            // waits its own 0.5 to 3 seconds.
            if ((timer -= Time.Delta) > 0)
                return;
            // Going through Sing refills the idle timer as well, and leaves an idleOnly opponent
            // alone.
            Sing(isPlayerOne, Application.Random.Pick(Lane.All).SingAnimation);
            timer = Application.Random.Between(0.5f, 3);
        }
    }
}

/*
 * Builds the node tree of the play scene and returns its root. The stage, lanes, battle HUD and
 * death screen come first: each adds its nodes under the root and offers them as properties, which
 * then fill the fields of a single Song. Their order matters, because the HUD takes the lanes, and
 * the death screen takes parts of all three. The song goes in last, on a node that it shares with
 * the subtitles.
 */
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The scene "game": a stage, the lanes, the battle canvas, and the controller that ties them together.</summary>
internal static class GameScene
{
    public static Node Build()
    {
        var root = new Node("Game");
        var stage = new StageSet(root);
        var lanes = new LaneSet(root);
        var hud = new BattleHud(root, lanes);
        // DeathScreen disables these three components while its own node is active and enables
        // them again when that node is switched off. The stage's camera is not among them, so the
        // scenery is still drawn beneath the dark canvas.
        var death = new DeathScreen(root, replaced: [lanes.Camera, hud.Canvas, stage.Player.spriteRenderer]);
        root.Add(KeyboardPauseScreen.Build());
        root.Add(LoadingTransitionTemplate.Build());
        root.Add("Player", new Player());
        root.Add("Song Events", new SongEventsHandler());

        // Song finds nothing here by itself, so a part that is renamed or replaced has to be
        // handed over again. The opponent's parent is the node between its mark and its actor,
        // which means the song can move it without touching the mark's place or scale. That parent
        // is not null, since StageSet adds the actor beneath it.
        var song = new Song
        {
            startSound = Sound("count_in"),
            noteMissClip = [Sound("miss_1"), Sound("miss_2"), Sound("miss_3")],
            deadNoise = Sound("death"),
            deadConfirm = Sound("death_confirm"),

            mainCamera = stage.Camera,
            defaultGameZoom = stage.Zoom,
            _stageHolder = stage.Scenery,
            opponentObject = stage.Opponent.Node.Parent!,
            opponentAnimator = stage.Opponent,
            tessanAnimator = stage.Player,
            vornaAnimator = stage.Companion,

            uiCamera = lanes.Camera,
            player1Notes = lanes.PlayerOneRow,
            player2Notes = lanes.PlayerTwoRow,
            player1NoteSprites = lanes.PlayerOneReceptors,
            player2NoteSprites = lanes.PlayerTwoReceptors,
            player1NotesAnimators = AnimatorsOf(lanes.PlayerOneReceptors),
            player2NotesAnimators = AnimatorsOf(lanes.PlayerTwoReceptors),
            leftNoteContainer = lanes.LeftContainer,
            rightNoteContainer = lanes.RightContainer,
            _mobileInputs = lanes.Buttons,

            downArrow = NoteTemplates.Tap(Lane.Down),
            holdNoteSprite = NoteTemplates.Sprite("hold"),
            holdNoteEnd = NoteTemplates.Sprite("hold_end"),
            leftNotesPool = lanes.TapPools[0],
            downNotesPool = lanes.TapPools[1],
            upNotesPool = lanes.TapPools[2],
            rightNotesPool = lanes.TapPools[3],
            holdNotesPool = lanes.HoldPool,

            liteRatingObjectP1 = lanes.PlayerOneRating,
            liteRatingObjectP2 = lanes.PlayerTwoRating,
            sickSprite = NoteTemplates.Sprite("rating_sick"),
            goodSprite = NoteTemplates.Sprite("rating_good"),
            badSprite = NoteTemplates.Sprite("rating_bad"),
            shitSprite = NoteTemplates.Sprite("rating_shit"),

            battleCanvas = hud.Canvas,
            generatingSongMsg = hud.Generating,
            healthBar = hud.HealthBar,
            tessanHealthBar = hud.PlayerHealth,
            enemyHealthBar = hud.OpponentHealth,
            tessanHealthIcon = hud.PlayerIcon,
            enemyHealthIcon = hud.OpponentIcon,
            playerOneScoringObject = hud.PlayerOneScore.Rect,
            playerOneScoringText = hud.PlayerOneScore,
            playerTwoScoringObject = hud.PlayerTwoCard,
            playerTwoScoringText = hud.PlayerTwoScore,
            playerTwoCornerImage = hud.PlayerTwoCorner,
            playerOneComboText = hud.PlayerOneCombo,
            playerTwoComboText = hud.PlayerTwoCombo,
            songDurationObject = hud.Duration,
            songDurationText = hud.TimeLeft,
            songDurationBar = hud.Progress,
            _startLabels = hud.CountIn,

            deadCamera = death.Camera,
            deadTessanAnimator = death.Animator,
            deathBlackout = death.Blackout,
        };
        var subtitles = new SubtitleDisplayer { Text = hud.AddSubtitle(), Text2 = hud.AddSubtitle(), FadeTime = 0.2f };
        root.Add(new Node("Song").With(song, subtitles));
        return root;
    }

    private static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/" + name);

    /// <summary>
    /// Relies on AddReceptor having attached a StateAnimator to the receptor's own node. The order
    /// is kept, so entry 2 animates receptor 2. This also works for player two, where only the
    /// renderers are disabled.
    /// </summary>
    private static StateAnimator[] AnimatorsOf(SpriteRenderer[] receptors) =>
        Array.ConvertAll(receptors, receptor => receptor.Node.Get<StateAnimator>());
}

using Gameplay.Controls;
using Kestrune;
using ZuvEngine;

// What the scene hands to the controller. Whatever comes in fours is in lane order.
public partial class Song
{
    /// <summary>A count-in lasts as long as this does.</summary>
    public required AudioClip startSound;
    public required AudioClip[] noteMissClip;
    public required AudioClip deadNoise;
    public required AudioClip deadConfirm;

    public required Node player1Notes;
    public required Node player2Notes;
    public required SpriteRenderer[] player1NoteSprites;
    public required SpriteRenderer[] player2NoteSprites;
    public required StateAnimator[] player1NotesAnimators;
    public required StateAnimator[] player2NotesAnimators;
    public required Node leftNoteContainer;
    public required Node rightNoteContainer;
    public required NoteButton[] _mobileInputs;

    public required Template downArrow;
    public required Sprite holdNoteSprite;
    public required Sprite holdNoteEnd;
    public required NodePool<NoteObject> leftNotesPool;
    public required NodePool<NoteObject> downNotesPool;
    public required NodePool<NoteObject> upNotesPool;
    public required NodePool<NoteObject> rightNotesPool;
    public required NodePool<NoteObject> holdNotesPool;

    public required Node _stageHolder;
    public required Node opponentObject;
    public required SpriteAnimator opponentAnimator;
    public required SpriteAnimator tessanAnimator;
    public required SpriteAnimator vornaAnimator;

    public required RectNode healthBar;
    public required Image tessanHealthBar;
    public required Image enemyHealthBar;
    public required Image tessanHealthIcon;
    public required Image enemyHealthIcon;
    public required Image playerTwoCornerImage;

    public required RectNode playerOneScoringObject;
    public required RectNode playerTwoScoringObject;
    public required Label playerOneScoringText;
    public required Label playerTwoScoringText;
    public required Label playerOneComboText;
    public required Label playerTwoComboText;

    public required RatingObject liteRatingObjectP1;
    public required RatingObject liteRatingObjectP2;
    public required Sprite sickSprite;
    public required Sprite goodSprite;
    public required Sprite badSprite;
    public required Sprite shitSprite;

    public required RectNode songDurationObject;
    public required Label songDurationText;
    public required Image songDurationBar;

    /// <summary>At most four, since each takes the colour of a lane.</summary>
    public List<Label> _startLabels = [];

    public required Canvas battleCanvas;
    public required Node generatingSongMsg;

    // For a scene that has a song menu of its own, which playing puts away.
    public Canvas? menuCanvas;
    public Node? songListScreen;
    public Node? menuScreen;

    public required Camera mainCamera;
    public required Camera uiCamera;
    public required Camera deadCamera;

    /// <summary>Has the <see cref="DeathStates"/>, and is switched on while the player is dead.</summary>
    public required StateAnimator deadTessanAnimator;
    public required Image deathBlackout;

    public bool usingSubtitles;

    // These only choose where a note is put before its first update places it.
    public float notesOffset = 100;
    public float noteDelay = 1;

    /// <summary>Added to the notes' scroll speed, which is the chart's divided by -100.</summary>
    public float speedDifference;

    /// <summary>The size of the stage camera while the song plays.</summary>
    public required float defaultGameZoom;

    // Each is the share of the way that is covered in a sixtieth of a second.
    public float cameraBopLerpSpeed = 0.08f;
    public float portraitBopLerpSpeed = 0.15f;
    public float playerOneComboColorLerpSpeed = 0.1f;
    public float playerTwoComboColorLerpSpeed = 0.1f;

    // In seconds.
    public float _ratingLayerDefaultTime = 2.2f;
    public float enemyIdleTimer = 0.3f;
    public float tessanIdleTimer = 0.3f;
    public float enemyNoteTimer = 0.25f;

    public IReadOnlyList<NoteButton> MobileInputs => _mobileInputs;

    public SubtitleDisplayer subtitleDisplayer => field ??= Node.Get<SubtitleDisplayer>();

    public RectNode tessanHealthIconRect => tessanHealthIcon.Rect;

    public RectNode enemyHealthIconRect => enemyHealthIcon.Rect;

    // The receptors by name, for song scripts.
    public Node player1Left => ReceptorOf(isPlayerOne: true, Lane.Left.Index);
    public Node player1Down => ReceptorOf(isPlayerOne: true, Lane.Down.Index);
    public Node player1Up => ReceptorOf(isPlayerOne: true, Lane.Up.Index);
    public Node player1Right => ReceptorOf(isPlayerOne: true, Lane.Right.Index);

    public Node player2Left => ReceptorOf(isPlayerOne: false, Lane.Left.Index);
    public Node player2Down => ReceptorOf(isPlayerOne: false, Lane.Down.Index);
    public Node player2Up => ReceptorOf(isPlayerOne: false, Lane.Up.Index);
    public Node player2Right => ReceptorOf(isPlayerOne: false, Lane.Right.Index);

    /// <summary>Where the notes of a lane are headed.</summary>
    public Node ReceptorOf(bool isPlayerOne, int lane) => (isPlayerOne ? player1NoteSprites : player2NoteSprites)[lane].Node;
}

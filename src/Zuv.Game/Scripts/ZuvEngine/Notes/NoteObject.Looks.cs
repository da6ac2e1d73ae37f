using ZuvEngine;

public partial class NoteObject
{
    // World units a millisecond, at a scroll speed of 100.
    private const float Pace = 0.45f;

    private const float PieceWidth = 0.58f;
    private const float PieceAlpha = 0.75f;

    // A piece is scaled so that a picture of this height, in world units, reaches exactly to the piece before it.
    private const float PieceHeight = Pace / (1.84f * 0.56f);

    private Tween? _tween;

    /// <summary>A tap note's pictures. A hold piece has only a sprite renderer on a child node.</summary>
    public NoteArrow? _noteArrow { get; init; }

    private SpriteRenderer _sprite => field ??= _noteArrow?.ArrowSprite ?? Node.FindInChildren<SpriteRenderer>()!;

    private float UnitsPerMillisecond => (_scrollSpeed + _song.speedDifference) * -Pace;

    private bool IsShown => !Options.OPTIONS_MIDDLECROLL || mustHit != (Song.modeOfPlay == PlayModes.AsOpponent);

    public void GenerateHold()
    {
        _sprite.Sprite = lastSusNote ? _song.holdNoteEnd : _song.holdNoteSprite;
        _sprite.FlipY = Options.OPTIONS_DOWNSCROLL;
        Node.LocalScale = new Vector3(PieceWidth, _song.stepCrochet * UnitsPerMillisecond / PieceHeight, 1);
    }

    protected override void OnDisable() => StopPulse();

    private void Show()
    {
        if (_song is { songSetupDone: true, songStarted: false })
            _tween ??= _song.Pulse(Node);
        else
            StopPulse();

        var y = _song.ReceptorOf(mustHit, type).Position.Y - TimeLeft * UnitsPerMillisecond;
        Node.Position = Node.Position with { Y = Options.OPTIONS_DOWNSCROLL ? 2 * Song.ReceptorRow - y : y };

        var color = Options.OPTIONS_COLORS[type];
        _sprite.Enabled = IsShown;
        if (_noteArrow == null)
        {
            _sprite.Color = color.WithAlpha(PieceAlpha);
            ShapeTrail();
        }
        else
        {
            _noteArrow.SetColor(color);
            _noteArrow.Node.Active = IsShown;
        }
    }

    // A piece is taken only when its far end arrives. While it is being held, the rest sinks into the receptor
    // instead of sticking out beyond it. The pulse is kept out of its length, or the pieces would overlap.
    private void ShapeTrail()
    {
        var isHeld = PlaysItself || (mustHit && _song.MobileInputs[type].IsHolding);
        var share = isHeld ? Math.Clamp(TimeLeft / _song.stepCrochet, 0, 1) : 1;
        var pulse = Node.LocalScale.X / PieceWidth;
        var (height, trail) = (PieceHeight * share / pulse, _sprite.Node);
        trail.LocalScale = trail.LocalScale with { Y = height / _sprite.Sprite!.Bounds.Height };
        trail.LocalPosition = new Vector3(0, Options.OPTIONS_DOWNSCROLL ? -height / 2 : height / 2, 0);
    }

    private void StopPulse()
    {
        _tween?.Cancel();
        _tween = null;
    }
}

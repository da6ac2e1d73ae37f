using ZuvEngine;

namespace Gameplay.Controls;

/// <summary>A lane's button. It follows one finger wherever that slides, and lights up for keys too.</summary>
public sealed partial class NoteButton : Component
{
    private const int NoTouch = -1;

    private int _touchId = NoTouch;
    private bool _isMainTapRegistered;
    private bool _isGotSuccessMainNote;
    private bool _isTapUp;
    private bool _isKeyHeld;

    public required MobileInputType _currentType { private get; init; }

    public required HitArea _collider { private get; init; }

    public required Camera _camera { private get; init; }

    public override int UpdateOrder => UpdateOrders.LaneButtons;

    public MobileInputType Type => _currentType;

    /// <summary>A touch whose press hit a note is still down. Only such a touch takes hold pieces.</summary>
    public bool IsTapHolding => _isTapHolding && _isGotSuccessMainNote;

    /// <summary>A touch or a key is taking the lane's hold pieces.</summary>
    public bool IsHolding => IsTapHolding || _isKeyHeld;

    /// <summary>The current touch has spent its press.</summary>
    public bool IsMainTapRegistered => _isMainTapRegistered;

    /// <summary>True once for each touch: reading it spends the press.</summary>
    public bool IsGotMainTap => _isTapHolding && !_isMainTapRegistered && (_isMainTapRegistered = true);

    /// <summary>True once after a touch has ended: reading it clears it.</summary>
    public bool IsTapUp
    {
        get
        {
            var wasUp = _isTapUp;
            _isTapUp = false;
            return wasUp;
        }
    }

    private bool _isTapHolding => _touchId != NoTouch;

    public void SetMainSuccessNote() => _isGotSuccessMainNote = _isTapHolding;

    /// <summary>Makes the button answer the lane's keys as it does a finger. To be called every frame.</summary>
    /// <param name="isFresh">A key went down in this frame.</param>
    public void ShowKey(bool isHeld, bool isFresh)
    {
        var isReleased = _isKeyHeld && !isHeld;
        _isKeyHeld = isHeld;
        if (isFresh)
            ShowPress();
        else if (isReleased)
            ShowRelease();
    }

    protected override void Update()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !_isTapHolding && _collider.Contains(_camera.ScreenToWorld(touch.Position)))
            {
                _touchId = touch.FingerId;
                ShowPress();
            }
            else if (touch.IsOver && touch.FingerId == _touchId)
            {
                (_touchId, _isMainTapRegistered, _isGotSuccessMainNote, _isTapUp) = (NoTouch, false, false, true);
                ShowRelease();
            }
        }
    }
}

using Core.UIController;
using Kestrune;

namespace UI.Windows.SkinWindow.View.Model;

/// <param name="SpriteAnimator">The large preview.</param>
/// <param name="LockedLabel">Tells what the two unlock buttons are for.</param>
/// <param name="OrLabel">Stands between them when either will do.</param>
public sealed record SkinWindowViewModel(
    UISpriteAnimator SpriteAnimator,
    Button CloseButton,
    Button AdButton,
    Button CrystalButton,
    Button SelectButton,
    Label NameLabel,
    Label InUseLabel,
    Label LockedLabel,
    Label OrLabel,
    Label AdButtonLabel,
    Label CrystalButtonLabel,
    RectNode SkinButtonsParent,
    ScrollView ScrollRect) : IViewModel;

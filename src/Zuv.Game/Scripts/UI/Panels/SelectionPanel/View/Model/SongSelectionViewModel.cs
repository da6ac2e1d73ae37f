/*
 * Holds the song list's scene objects, with its back button and header.
 */
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.View.Model;

public sealed record SongSelectionViewModel(
    CanvasGroup SongSelectionHolder,
    Node SongButtonsParent,
    Button BackButton,
    ScrollView SongScrollRect,
    SeasonHeaderView Header);

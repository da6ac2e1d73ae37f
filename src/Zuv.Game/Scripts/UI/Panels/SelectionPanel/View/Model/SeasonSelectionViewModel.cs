/*
 * Groups the scene objects that make up the season list.
 */
namespace UI.Panels.SelectionPanel.View.Model;

public sealed record SeasonSelectionViewModel(
    CanvasGroup SeasonSelectionHolder,
    Node SeasonButtonsParent,
    ScrollView SeasonScrollRect);

using Core.UIController;

namespace UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View.Model;

/// <param name="PlateLabel">Says that the offer is free, or counts down to the next charge.</param>
/// <param name="CounterLabel">The number of charges.</param>
public sealed record CrystalOfferElementViewModel(
    Button Button,
    Label PlateLabel,
    Label CounterLabel,
    CanvasGroup CanvasGroup,
    Node AdIcon) : IViewModel;

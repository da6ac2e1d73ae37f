namespace Core.UIController;

/// <summary>The widgets of a screen that its view and its presenter work with.</summary>
public interface IViewModel;

namespace Core.UIController.Abstraction;

/// <summary>What a panel or window is opened with.</summary>
public interface IUIData;

namespace Core.GameState.Abstraction;

/// <summary>The base class of whatever is handed to a state.</summary>
public class IGameStateData;

namespace Zuv.Game.Editors;

/// <summary>Adds a row that can be clicked to a list.</summary>
public delegate Button SelectionTemplate(RectNode list, string name, string text, Sprite? thumbnail = null);

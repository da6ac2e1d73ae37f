/// <summary>Does nothing; older scenes name it.</summary>
public sealed class ComboText : Component;

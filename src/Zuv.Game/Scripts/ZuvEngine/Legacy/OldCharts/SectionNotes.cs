/// <summary>
/// An empty type that holds no data and can't be subclassed.
/// </summary>
public sealed class SectionNotes;

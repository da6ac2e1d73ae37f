namespace Morvane.Serialization;

/// <summary>The inspector values of a script-bound component, by the name of the member that each is for.</summary>
public sealed class SerializableDictionarySO : SerializableDictionary<string, object?>;

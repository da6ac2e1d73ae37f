namespace Tarvex;

/// <summary>A lambda before it is given a delegate type. An action's result is null.</summary>
internal delegate object? LambdaBody(object?[] args);

namespace Platform.Composition;

/// <summary>
/// What a scope needs to know of a bound class, written at compile time: the interfaces it is bound under and,
/// when the scope makes it, its constructor's parameters (and which of them have a default).
/// </summary>
public sealed record ServiceShape(Type[] Interfaces, Type[]? Parameters, bool[]? Optional);

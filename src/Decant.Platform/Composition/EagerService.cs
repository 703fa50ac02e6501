namespace Platform.Composition;

/// <summary>Marks a service type to be made as soon as its scope is built, in registration order.</summary>
public sealed record EagerService(Type ServiceType);

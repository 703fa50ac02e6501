namespace Platform.Composition;

/// <summary>A registration whose instance the scope makes (and so checks and disposes) itself.</summary>
internal interface IImplementationFactory
{
    Type ImplementationType { get; }
    bool IsGiven { get; }
}

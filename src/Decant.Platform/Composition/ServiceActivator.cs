using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// Makes a service through its constructor call written at compile time (<see cref="ServiceFactories"/>), with the
/// arguments the scope holds. The scope checks the same constructor's parameters before it builds, so a missing
/// or doubly registered service is found at build time.
/// </summary>
internal static class ServiceActivator
{
    public static object Create(IServiceProvider provider, Type type)
    {
        var instances = provider.GetService<ScopeInstances>();
        instances?.BeginCreate(type);
        object value;
        try
        {
            value = ServiceFactories.Create(type, provider);
        }
        finally
        {
            instances?.EndCreate(type);
        }
        instances?.Track(value);
        return value;
    }
}

using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// Makes a service through its constructor, with the arguments the scope holds. The scope checks the same
/// constructor before it builds, so a missing or doubly registered service is found at build time.
/// </summary>
internal static class ServiceActivator
{
    /// <summary>The public constructor with the most parameters (services have one by convention).</summary>
    public static ConstructorInfo ConstructorOf(Type type)
    {
        var constructors = type.GetConstructors();
        if (constructors.Length == 0)
            throw new InvalidOperationException($"{type.Name} has no public constructor.");
        return constructors.MaxBy(static c => c.GetParameters().Length)!;
    }

    public static object Create(IServiceProvider provider, Type type)
    {
        var instances = provider.GetService<ScopeInstances>();
        instances?.BeginCreate(type);
        object value;
        try
        {
            var constructor = ConstructorOf(type);
            var parameters = constructor.GetParameters();
            var args = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                var p = parameters[i];
                var arg = provider.GetService(p.ParameterType);
                if (arg == null && !p.HasDefaultValue)
                    throw new InvalidOperationException($"{type.Name} needs {p.ParameterType.Name}, which is not registered.");
                args[i] = arg ?? p.DefaultValue;
            }
            try
            {
                value = constructor.Invoke(args);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
                throw;
            }
        }
        finally
        {
            instances?.EndCreate(type);
        }
        instances?.Track(value);
        return value;
    }
}

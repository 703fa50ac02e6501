/*
 * Turns a list of registrations into a provider whose services are ready to use, together with the
 * record of instances its owner later disposes. Plain registrations are first rewritten as
 * factories with a marker each, because the constructor check finds the types to examine only
 * through those markers. The provider copies the collection when it is constructed, so every
 * registration has to be added before that. If making or initialising a service fails, the
 * instances tracked so far are disposed and the exception goes on to the caller.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// Builds one scope's provider: checks every constructor against the registrations, makes the eager
/// services in registration order, then runs the scope's <see cref="IContainerInitializable"/> services.
/// </summary>
internal static class ScopeBuilder
{
    public static (IServiceProvider Provider, ScopeInstances Instances) Build(
        string scopeName, IServiceCollection services)
    {
        var instances = new ScopeInstances();
        // Registered as a given instance, so a service that resolves it gets the same object the
        // caller receives.
        services.AddSingleton(instances);
        TakeOverPlainRegistrations(services);
        Check(scopeName, services);

        var provider = new ScopeProvider(services);
        Hosting.StartTrace.Mark($"{scopeName} scope: checked, {services.Count} registrations");
        try
        {
            foreach (var eager in provider.All<EagerService>())
                provider.GetRequiredService(eager.ServiceType);
            Hosting.StartTrace.Mark($"{scopeName} scope: eager services made");
            foreach (var initializable in provider.All<IContainerInitializable>())
                initializable.Initialize();
            Hosting.StartTrace.Mark($"{scopeName} scope: initialised");
        }
        catch
        {
            // Whatever was made before the failure is ours to release.
            instances.DisposeAll();
            throw;
        }
        return (provider, instances);
    }

    /// <summary>
    /// Plain <c>AddSingleton&lt;TService, TImpl&gt;</c> registrations are made by us too, so that they are checked
    /// and disposed once like the bindings.
    /// </summary>
    private static void TakeOverPlainRegistrations(IServiceCollection services)
    {
        // The list grows while it is walked: each appended marker carries an instance and no
        // implementation type, so the loop skips it and ends.
        for (var i = 0; i < services.Count; i++)
        {
            var d = services[i];
            if (d.Lifetime != ServiceLifetime.Singleton || d.IsKeyedService || d.ImplementationType == null) continue;
            if (d.ServiceType.IsGenericTypeDefinition) continue;
            var type = d.ImplementationType;
            // Replacing at the same index keeps registration order, which decides the order of
            // lists and which registration a single request gets (the last).
            services[i] = ServiceDescriptor.Singleton(d.ServiceType, sp => ServiceActivator.Create(sp, type));
            services.Add(ServiceDescriptor.Singleton<IImplementationFactory>(new PlainFactory(type)));
        }
    }

    private static void Check(string scopeName, IServiceCollection services)
    {
        var counts = new Dictionary<Type, int>();
        foreach (var d in services) counts[d.ServiceType] = counts.GetValueOrDefault(d.ServiceType) + 1;

        var errors = new List<string>();
        var made = services
            .Select(static d => d.ImplementationInstance as IImplementationFactory)
            .OfType<IImplementationFactory>()
            .Where(static f => !f.IsGiven)
            .Select(static f => f.ImplementationType)
            .Distinct();
        foreach (var type in made)
        {
            // A type without a usable shape is noted and skipped, so one exception can report
            // every problem.
            if (ServiceFactories.ShapeOf(type) is not { Parameters: { } parameters, Optional: { } optional })
            {
                errors.Add(ServiceFactories.Missing(type).Message);
                continue;
            }
            for (var i = 0; i < parameters.Length; i++)
            {
                var t = parameters[i];
                // The provider answers both itself, and a list with no registrations is simply
                // empty.
                if (t == typeof(IServiceProvider) || IsList(t)) continue;
                var n = counts.GetValueOrDefault(t);
                // With n = 0 only an optional parameter passes. With n = 2, say a type registered
                // by both project and scene, even an optional one fails, since the provider would
                // silently pick the last.
                if (n == 0 && !optional[i])
                    errors.Add($"{type.Name} needs {t.Name}, which is not registered.");
                else if (n > 1)
                    errors.Add($"{type.Name} asks for one {t.Name}, which is registered {n} times.");
            }
        }
        if (errors.Count > 0)
            throw new InvalidOperationException($"The {scopeName} scope cannot be built:{Environment.NewLine}" +
                                                string.Join(Environment.NewLine, errors.Distinct()));
    }

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IEnumerable<>);

    private sealed class PlainFactory : IImplementationFactory
    {
        public PlainFactory(Type type) => ImplementationType = type;
        public Type ImplementationType { get; }
        public bool IsGiven => false;
    }
}

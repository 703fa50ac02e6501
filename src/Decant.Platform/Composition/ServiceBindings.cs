using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// The binding forms of the game's installers. Every binding is one instance per scope; the container
/// lists implementers of an interface in registration order.
/// </summary>
public static class ServiceBindings
{
    /// <summary>The class under every interface it implements, not under the class itself (the default form).</summary>
    public static IServiceCollection BindInterfacesTo<T>(this IServiceCollection services, bool eager = false) where T : class =>
        Bind<T>(services, null, interfaces: true, self: false, eager);

    /// <summary>The class under every interface and under itself.</summary>
    public static IServiceCollection BindInterfacesAndSelfTo<T>(this IServiceCollection services, bool eager = false) where T : class =>
        Bind<T>(services, null, interfaces: true, self: true, eager);

    /// <summary>The class only: it is not listed among the implementers of its interfaces.</summary>
    public static IServiceCollection BindSelf<T>(this IServiceCollection services, bool eager = false) where T : class =>
        Bind<T>(services, null, interfaces: false, self: true, eager);

    /// <summary>An existing (authored) object under one service type.</summary>
    public static IServiceCollection BindInstance<TService>(this IServiceCollection services, TService instance) where TService : class
    {
        services.AddSingleton(instance);
        return services;
    }

    /// <summary>An existing object under all its interfaces and itself.</summary>
    public static IServiceCollection BindInterfacesAndSelfToInstance<T>(this IServiceCollection services, T instance) where T : class =>
        Bind(services, instance, interfaces: true, self: true, eager: false);

    /// <summary>
    /// A view made from its object template the first time it is asked for, under its class and all its
    /// interfaces. The copy is not placed anywhere: whoever owns the view attaches it.
    /// </summary>
    public static IServiceCollection BindViewFromTemplate<TView>(this IServiceCollection services, Templates.ObjectTemplate template)
        where TView : Nodes.Component =>
        Bind<TView>(services, null, interfaces: true, self: true, eager: false, create: () =>
            template.Instantiate().GetComponent<TView>()
            ?? throw new InvalidOperationException($"The template '{template.Name}' has no {typeof(TView).Name}."));

    private static IServiceCollection Bind<T>(IServiceCollection services, T? instance, bool interfaces, bool self, bool eager,
        Func<T>? create = null) where T : class
    {
        if (services.Any(d => d.ServiceType == typeof(Single<T>)))
            throw new InvalidOperationException($"{typeof(T).Name} is bound twice.");
        var factory = new SingleFactory<T>(instance, create);
        services.AddSingleton(factory);
        services.AddSingleton(sp => new Single<T>(sp, factory));
        if (self)
            services.AddSingleton(typeof(T), static sp => sp.GetRequiredService<Single<T>>().Value);
        if (interfaces)
            foreach (var i in InterfacesOf(typeof(T)))
                services.AddSingleton(i, static sp => sp.GetRequiredService<Single<T>>().Value);
        if (eager)
            services.AddSingleton(new EagerService(typeof(Single<T>)));
        return services;
    }

    // Written at compile time with the class's constructor call; a class bound where the generator did not run is
    // still bound under its interfaces, and its scope says it cannot make it.
    private static Type[] InterfacesOf(Type type) => ServiceFactories.ShapeOf(type)?.Interfaces ?? type.GetInterfaces();
}

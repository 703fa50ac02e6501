/*
 * Pins the behaviour of ProjectScope and SceneScope on top of Microsoft's dependency injection:
 * what each Bind method exposes, when instances are made and initialised, who disposes them, and
 * which errors surface at registration, at build or at first use. Project and Scene build the two
 * scopes from delegates, with the scene given the project as its parent. The journal is bound in
 * the project scope and reached from the scene, so entries from both land in one list whose order
 * the tests compare.
 */
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Decant.Platform.Tests.Composition;

public class ScopeTests
{
    /// <summary>
    /// New for each test, as xUnit makes a new instance of the class, so entries from one test
    /// cannot show up in another.
    /// </summary>
    private readonly Journal _journal = new();

    /// <summary>
    /// Binds the journal before the test's own services; fixtures that take a Journal could not be
    /// made in a scene without it.
    /// </summary>
    private ProjectScope Project(Action<IServiceCollection>? install = null) =>
        ProjectScope.Build(new IInstaller[]
        {
            new Installer(s =>
            {
                s.BindInstance(_journal);
                install?.Invoke(s);
            }),
        });

    /// <summary>
    /// Each delegate becomes an installer of its own, in the order given. The name "Test" is what
    /// the build errors are expected to quote.
    /// </summary>
    private static SceneScope Scene(ProjectScope project, params Action<IServiceCollection>[] installers) =>
        SceneScope.Build("Test", project, installers.Select(static i => (IInstaller)new Installer(i)));

    [Fact]
    public void Interfaces_and_self_is_one_instance_under_the_class_and_every_interface()
    {
        using var scene = Scene(Project(), s => s.BindInterfacesAndSelfTo<Both>());
        var sp = scene.Services;
        var both = sp.GetRequiredService<Both>();
        Assert.Same(both, sp.GetRequiredService<IAlpha>());
        Assert.Same(both, sp.GetRequiredService<IBeta>());
        // Single shows that IDisposable is bound as well, and only once.
        Assert.Same(both, sp.GetServices<IDisposable>().Single());
    }

    [Fact]
    public void Interfaces_only_is_not_resolvable_by_the_class()
    {
        using var scene = Scene(Project(), s => s.BindInterfacesTo<Both>());
        Assert.Null(scene.Services.GetService<Both>());
        Assert.Same(scene.Services.GetRequiredService<IAlpha>(), scene.Services.GetRequiredService<IBeta>());
    }

    /// <summary>
    /// BindSelf leaves SecondListener out of the IListener list, though it implements the interface
    /// and can still be resolved by class.
    /// </summary>
    [Fact]
    public void Class_only_is_not_among_the_implementers_of_its_interfaces()
    {
        using var scene = Scene(Project(), s =>
        {
            s.BindInterfacesTo<FirstListener>();
            s.BindSelf<SecondListener>();
            s.BindSelf<Listeners>();
        });
        var names = scene.Services.GetRequiredService<Listeners>().All.Select(static l => l.Name);
        Assert.Equal(new[] { "First" }, names);
        Assert.NotNull(scene.Services.GetService<SecondListener>());
    }

    [Fact]
    public void Lists_follow_registration_order_across_installers()
    {
        using var scene = Scene(Project(),
            s => s.BindInterfacesTo<SecondListener>(),
            s => s.BindInterfacesTo<FirstListener>(),
            s => s.BindSelf<Listeners>());
        Assert.Equal(new[] { "Second", "First" }, scene.Services.GetRequiredService<Listeners>().All.Select(static l => l.Name));
    }

    [Fact]
    public void An_existing_instance_is_handed_out_as_is_and_not_disposed_by_the_scope()
    {
        // The test made this object and so owns it: disposing the scope must leave its count at
        // zero.
        var given = new Both(_journal);
        var scene = Scene(Project(), s => s.BindInterfacesAndSelfToInstance(given));
        Assert.Same(given, scene.Services.GetRequiredService<IAlpha>());
        scene.Dispose();
        Assert.Equal(0, given.Disposed);
    }

    [Fact]
    public void Eager_services_are_made_at_build_in_registration_order_then_initialised()
    {
        using var scene = Scene(Project(), s =>
        {
            s.BindInterfacesTo<Initialised>(eager: true);
            s.BindInterfacesTo<SecondListener>(eager: true);
            s.BindInterfacesTo<Both>();
            s.BindSelf<FirstListener>(eager: true);
        });
        // Making and initialising are separate passes: Initialised is registered first, yet its
        // entry comes after both constructors. Both is missing because it was not bound as eager.
        Assert.Equal(new[] { "made Second", "made First", "initialised" }, _journal);
    }

    [Fact]
    public void A_lazy_service_is_made_on_first_need_only()
    {
        using var scene = Scene(Project(), s => s.BindInterfacesTo<Both>());
        Assert.Empty(_journal);
        scene.Services.GetRequiredService<IAlpha>();
        // The second interface leads to the instance already made, so the journal keeps a single
        // entry.
        scene.Services.GetRequiredService<IBeta>();
        Assert.Equal(new[] { "made Both" }, _journal);
    }

    /// <summary>
    /// The instance is reachable under several service types and the scene is disposed twice; the
    /// count must be 1 in spite of both.
    /// </summary>
    [Fact]
    public void Disposing_the_scene_disposes_a_shared_instance_once()
    {
        var scene = Scene(Project(), s => s.BindInterfacesAndSelfTo<Both>(eager: true));
        var both = scene.Services.GetRequiredService<Both>();
        scene.Dispose();
        scene.Dispose();
        Assert.Equal(1, both.Disposed);
    }

    [Fact]
    public void A_plain_singleton_registration_is_also_disposed_once()
    {
        var scene = Scene(Project(), s =>
        {
            // Registered through the standard container method instead of a Bind extension, to
            // show that the scope handles those as well.
            s.AddSingleton<Both>();
        });
        var both = scene.Services.GetRequiredService<Both>();
        scene.Dispose();
        Assert.Equal(1, both.Disposed);
    }

    [Fact]
    public void The_scene_sees_project_singletons_but_never_initialises_or_disposes_them()
    {
        var project = Project(s => s.BindInterfacesAndSelfTo<Both>(eager: true));
        var fromProject = project.Services.GetRequiredService<Both>();
        var scene = Scene(project, s => s.BindSelf<NeedsAlpha>());
        Assert.Same(fromProject, scene.Services.GetRequiredService<NeedsAlpha>().Alpha);
        // The project's Both can be injected into scene services but must not appear among the
        // scene's disposables, or the scene would tear down an object that outlives it.
        Assert.Empty(scene.Services.GetServices<IDisposable>());
        scene.Dispose();
        Assert.Equal(0, fromProject.Disposed);
        project.Dispose();
        Assert.Equal(1, fromProject.Disposed);
    }

    [Fact]
    public void Two_scenes_in_turn_have_their_own_instances()
    {
        var project = Project();
        Both first;
        // The using statement disposes the first scene before the second is built, while the
        // project scope stays alive across both.
        using (var a = Scene(project, s => s.BindSelf<Both>())) first = a.Services.GetRequiredService<Both>();
        using var b = Scene(project, s => s.BindSelf<Both>());
        Assert.NotSame(first, b.Services.GetRequiredService<Both>());
        Assert.Equal(1, first.Disposed);
    }

    [Fact]
    public void A_parameter_with_a_default_takes_the_service_when_registered_and_its_default_otherwise()
    {
        using var without = Scene(Project(), s => s.BindSelf<WithDefaults>());
        using var with = Scene(Project(), s =>
        {
            s.BindInterfacesAndSelfTo<Both>();
            s.BindSelf<WithDefaults>();
        });

        var bare = without.Services.GetRequiredService<WithDefaults>();
        var served = with.Services.GetRequiredService<WithDefaults>();

        Assert.Equal((null, 3, "plain"), (bare.Alpha, bare.Size, bare.Label));
        // In the second scene only IAlpha is registered, so the service replaces the null default
        // there.
        Assert.Same(with.Services.GetRequiredService<Both>(), served.Alpha);
    }

    [Fact]
    public void The_constructor_with_the_most_parameters_is_the_one_called()
    {
        using var scene = Scene(Project(), s =>
        {
            // Eager, so that "made Both" is in the journal before TwoConstructors looks at its
            // count.
            s.BindInterfacesTo<Both>(eager: true);
            s.BindSelf<TwoConstructors>();
        });

        Assert.Equal("both", scene.Services.GetRequiredService<TwoConstructors>().Made);
    }

    // Private: the code written at compile time cannot call its constructor.
    private sealed class Unreachable
    {
    }

    /// <summary>
    /// Each row holds a label, the bindings and a part of the expected message. The label is not
    /// used by the test body; it tells the rows apart in the test output.
    /// </summary>
    public static TheoryData<string, Action<IServiceCollection>, string> BrokenScenes => new()
    {
        { "missing", s => s.BindSelf<NeedsAlpha>(), "NeedsAlpha needs IAlpha, which is not registered" },
        { "no constructor call", s => s.BindSelf<Unreachable>(), "Unreachable has no generated constructor call" },
        {
            "twice", s =>
            {
                s.BindInterfacesTo<FirstListener>();
                s.BindInterfacesTo<SecondListener>();
                s.BindSelf<NeedsListener>();
            },
            "NeedsListener asks for one IListener, which is registered 2 times"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenScenes))]
    public void A_constructor_that_cannot_be_served_fails_the_build_with_a_clear_message(
        string _, Action<IServiceCollection> install, string message)
    {
        // Nothing is resolved here: the scene must check its constructors while it is being built,
        // not when a service is first asked for.
        var e = Assert.Throws<InvalidOperationException>(() => Scene(Project(), install));
        Assert.Contains(message, e.Message);
        Assert.Contains("'Test' scene", e.Message);
    }

    /// <summary>
    /// A scene binding does not override the project's: the two add up to 2 registrations, and a
    /// constructor asking for just one is refused.
    /// </summary>
    [Fact]
    public void A_service_registered_in_both_scopes_and_asked_for_singly_fails_the_build()
    {
        var project = Project(s => s.BindInterfacesTo<Both>());
        var e = Assert.Throws<InvalidOperationException>(() =>
            Scene(project, s =>
            {
                s.BindInterfacesTo<Both>();
                s.BindSelf<NeedsAlpha>();
            }));
        Assert.Contains("NeedsAlpha asks for one IAlpha, which is registered 2 times", e.Message);
    }

    [Fact]
    public void A_dependency_cycle_is_reported_not_a_stack_overflow()
    {
        // Building succeeds, as both classes are registered; the cycle is reported only when one
        // of them is resolved.
        using var scene = Scene(Project(), s =>
        {
            s.BindSelf<CycleA>();
            s.BindSelf<CycleB>();
        });
        var e = Assert.Throws<InvalidOperationException>(() => scene.Services.GetRequiredService<CycleA>());
        Assert.Contains("CycleA -> CycleB -> CycleA", e.Message);
    }

    [Fact]
    public void Binding_one_class_twice_in_a_scope_is_refused()
    {
        var services = new ServiceCollection();
        services.BindSelf<Both>();
        // Refused by the binding call itself, before any scope is built, even though the second
        // call uses another Bind method.
        Assert.Throws<InvalidOperationException>(() => services.BindInterfacesTo<Both>());
    }

    [Fact]
    public void A_failing_dispose_does_not_keep_the_other_instances_from_being_disposed()
    {
        var scene = Scene(Project(), s =>
        {
            s.BindSelf<Both>(eager: true);
            s.BindSelf<ThrowsOnDispose>(eager: true);
        });
        var both = scene.Services.GetRequiredService<Both>();
        // The exception must still reach the caller, but it may not cut the disposal short: the
        // count below is read after the throw and has to be 1.
        var e = Assert.Throws<InvalidOperationException>(() => scene.Dispose());
        Assert.Equal("dispose failed", e.Message);
        Assert.Equal(1, both.Disposed);
    }

    [Fact]
    public void A_constructor_failure_surfaces_as_itself_and_releases_what_was_made()
    {
        // Assert.Throws accepts the exact type only, so a wrapper such as
        // TargetInvocationException would fail the test. As the build throws, the test never
        // receives a scope to dispose, and the build itself has to release the Both it had already
        // made.
        var e = Assert.Throws<FormatException>(() => Scene(Project(), s =>
        {
            s.BindSelf<Both>(eager: true);
            s.BindSelf<ThrowsOnMake>(eager: true);
        }));
        Assert.Equal("bad asset", e.Message);
        Assert.Contains("disposed Both", _journal);
    }
}

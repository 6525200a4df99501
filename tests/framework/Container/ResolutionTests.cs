/*
 * Checks how ServiceContainer builds, shares and disposes objects, and what it reports when it
 * cannot. The constructor hands the container an options object that tests may still change before
 * the first resolve. Add registers private sample classes under their own type, a test resolves
 * them from the container or a scope, and the assertion looks at identity, disposal order or
 * exception text.
 */
namespace Ductlander.Framework.Tests;

public sealed class ResolutionTests
{
    private readonly ServiceContainerOptions options = new();
    private readonly ServiceContainer container;

    public ResolutionTests() => container = new ServiceContainer(options);

    [Theory]
    [InlineData(ServiceLifetime.Singleton, 1)]
    [InlineData(ServiceLifetime.Scoped, 2)]
    [InlineData(ServiceLifetime.Transient, 400)]
    public void The_lifetime_decides_how_many_instances_racing_threads_get_from_two_scopes(
        ServiceLifetime lifetime,
        int instances
    )
    {
        Add(lifetime, typeof(Valve), typeof(Tank));
        IServiceScope[] scopes = [container.CreateScope(), container.CreateScope()];

        // The query is lazy and runs in parallel once ToHashSet reads it. Even numbers go to the
        // first scope and odd ones to the second, so a scoped Tank comes out as 2 instances.
        var resolved = ParallelEnumerable.Range(0, 400).Select(i => scopes[i % 2].GetRequiredService<Tank>());

        // Tank is a record and would compare by its Valve, so instances are told apart by
        // reference.
        Assert.Equal(instances, resolved.ToHashSet(ReferenceEqualityComparer.Instance).Count);
    }

    [Fact]
    public void A_singleton_never_holds_on_to_the_services_of_the_scope_that_asked_first()
    {
        Add(ServiceLifetime.Scoped, typeof(Valve));
        Add(ServiceLifetime.Singleton, typeof(Tank));

        // The scope asks first, yet the singleton must get its Valve from the container itself,
        // not one tied to the life of that scope.
        Assert.Same(container.CreateScope().GetRequiredService<Tank>().Valve, container.GetService<Valve>());
    }

    [Theory]
    [InlineData(false, "second first")]
    [InlineData(true, "transient second first")]
    public void A_scope_disposes_what_it_made_newest_first(bool capturesTransients, string expected)
    {
        options.CaptureDisposableTransientServices = capturesTransients;
        List<string> closed = [];
        container.AddScopedService<Tap<int>, IDisposable>(_ => new(closed, "first"));
        container.AddScopedService<Tap<long>, IDisposable>(_ => new(closed, "second"));
        container.AddTransientService<Tap<bool>, IDisposable>(_ => new(closed, "transient"));
        // This object is handed in ready made, so the scope must not dispose it: "given" is
        // missing from both expected texts.
        container.CreateService(new Tap<char>(closed, "given")).BindTo<IDisposable>().AsScoped();
        var scope = container.CreateScope();
        // Makes the taps in order of registration, so disposal has to run in the reverse order.
        scope.GetServices<IDisposable>();

        scope.Dispose();
        scope.Dispose();

        Assert.Equal(expected, string.Join(' ', closed));
        Assert.Equal("IServiceProvider", Assert.Throws<ObjectDisposedException>(scope.GetService<Tank>).ObjectName);
    }

    [Fact]
    public void The_fullest_constructor_that_can_be_served_is_chosen()
    {
        // With no int registered the two-parameter constructor is out, and the one taking Valve
        // beats the empty one.
        Add(ServiceLifetime.Transient, typeof(Valve), typeof(Mixer));
        Assert.Equal("valve", container.GetRequiredService<Mixer>().MadeWith);
    }

    [Fact]
    public void With_defaults_allowed_a_missing_service_is_null_or_zero()
    {
        options.AllowToInjectDefaults = true;
        Add(ServiceLifetime.Transient, typeof(Mixer));
        // The two-parameter constructor now wins: a null Valve prints as nothing and the pressure
        // as 0.
        Assert.Equal("0 bar", container.GetRequiredService<Mixer>().MadeWith);
    }

    /// <summary>
    /// Hidden has no public constructor, Tank lacks its Valve, Torn has two one-parameter
    /// constructors that can both be served, and Leaky throws by itself. The first type is
    /// requested; the others are dependencies.
    /// </summary>
    [Theory]
    [InlineData("could not be located", typeof(Hidden))]
    [InlineData("No constructor for type", typeof(Tank))]
    [InlineData("constructors are ambiguous", typeof(Torn), typeof(Valve), typeof(Tank))]
    [InlineData("It leaks.", typeof(Leaky))]
    public void A_service_that_cannot_be_made_says_why_at_every_request(string reason, params Type[] types)
    {
        Add(ServiceLifetime.Singleton, types);

        // The second request shows that a failed singleton is not remembered as null or half made.
        for (var request = 0; request < 2; request++)
            Assert.Contains(
                reason,
                Assert.Throws<InvalidOperationException>(() => container.GetService(types[0])).Message
            );
    }

    [Fact]
    public void A_cycle_is_spelled_out_even_through_a_collection()
    {
        Add(ServiceLifetime.Singleton, typeof(Hen), typeof(Egg));

        Assert.Equal(
            [
                $"A circular dependency was detected for the service of type '{typeof(Hen)}'.",
                $"{typeof(Hen)} ->",
                $"{typeof(Egg)} ->",
                $"{typeof(Hen)}",
            ],
            Assert.Throws<InvalidOperationException>(container.GetService<Hen>).Message.Split(Environment.NewLine)
        );
    }

    private void Add(ServiceLifetime lifetime, params Type[] types)
    {
        foreach (var type in types)
            container.CreateService(type).BindTo(type).SetLifetime(lifetime).Apply();
    }

    private sealed class Valve;

    private sealed record Tank(Valve Valve);

    private sealed record Hen(IReadOnlyList<Egg> Eggs);

    private sealed record Egg(Hen Hen);

    private sealed class Tap<T>(List<string> closed, string name) : IDisposable
    {
        public void Dispose() => closed.Add(name);
    }

    private sealed class Mixer
    {
        public Mixer() { }

        public Mixer(Valve valve) => MadeWith = "valve";

        public Mixer(Valve? valve, int pressure) => MadeWith = $"{valve}{pressure} bar";

        public string MadeWith { get; } = "nothing";
    }

    private sealed class Torn
    {
        public Torn(Valve valve) { }

        public Torn(Tank tank) { }
    }

    private sealed class Hidden
    {
        private Hidden() { }
    }

    private sealed class Leaky
    {
        public Leaky() => throw new InvalidOperationException("It leaks.");
    }
}

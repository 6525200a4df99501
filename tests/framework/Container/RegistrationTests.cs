/*
 * Exercises the service container from registration to lookup, removal and disposal, along with
 * its descriptors, the static locator and the type names used in messages. A registration is built
 * with CreateService and BindTo and takes effect with Apply or a lifetime call such as
 * AsSingleton; the Add methods do it in one go. Each test case has its own container, which starts
 * with a Count of 3, so later counts are 3 plus the services that were accepted. Cat is only an
 * IPet while Dog is also an IGuard, which lets the tests tell a good binding from a bad one.
 */
using static Ductlander.Framework.ServiceBindingOptions;

namespace Ductlander.Framework.Tests;

public sealed class RegistrationTests : HeadlessTest
{
    private readonly ServiceContainer container = new(new ServiceContainerOptions());

    private interface IPet;

    private interface IGuard;

    [Fact]
    public void A_new_container_holds_only_itself_and_refuses_work_once_disposed()
    {
        Assert.Equal(3, container.Count);
        // A scope hands out the very container it came from when asked for IServiceProvider.
        Assert.Same(
            container.GetRequiredService<IServiceContainer>(),
            container.CreateScope().GetService<IServiceProvider>()
        );

        container.Dispose();
        // Disposing twice must be harmless; only later use throws.
        container.Dispose();

        Assert.All<Action>(
            [
                () => container.GetService<IPet>(),
                () => container.CreateScope(),
                () => container.AddSingletonService<Cat, IPet>(),
            ],
            use => Assert.Equal("IServiceContainer", Assert.Throws<ObjectDisposedException>(use).ObjectName)
        );
    }

    [Fact]
    public void The_latest_service_answers_for_an_abstraction_and_a_collection_has_them_all()
    {
        // With nothing registered the plain lookup returns null and not an empty list, while the
        // required one throws.
        Assert.Null(container.GetServices<IPet>());
        Assert.Equal(
            $"There is no service of type '{typeof(IPet)}'.",
            Assert.Throws<InvalidOperationException>(container.GetRequiredServices<IPet>).Message
        );

        // Binding twice to the same abstraction must not list the cat twice in the collection
        // below.
        container.CreateService<Cat>().BindTo<IPet>().BindTo<IPet>().AsSingleton();
        container.AddSingletonService<Dog, IPet>();

        Assert.IsType<Dog>(container.GetService<IPet>());
        Assert.Equal(
            [typeof(Cat), typeof(Dog)],
            container.GetRequiredService<IEnumerable<IPet>>().Select(pet => pet.GetType())
        );
        Assert.Equal(2, container.GetRequiredServices(typeof(IPet)).Count);
    }

    [Theory]
    [InlineData(Exclusive, None, "marked as exclusive")]
    [InlineData(None, Exclusive, "already reserved by other services")]
    public void A_refused_binding_leaves_nothing_behind(
        ServiceBindingOptions first,
        ServiceBindingOptions second,
        string reason
    )
    {
        container.AddSingletonService<Cat, IPet>(first);

        // The guard binding comes first and is fine by itself, so it has to be undone when the pet
        // binding is refused. The count stays at 3 plus the cat.
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            container.CreateService<Dog>().BindTo<IGuard>().BindTo<IPet>(second).Apply()
        );

        Assert.Contains(reason, refusal.Message);
        Assert.Null(container.GetService<IGuard>());
        Assert.Equal(4, container.Count);
    }

    [Fact]
    public void A_registration_is_keyed_by_the_type_argument_or_else_by_the_instance()
    {
        container.CreateService<IPet>(new Cat()).Apply();
        // The cast keeps the static type from becoming the key, so this one is registered under
        // Cat, the type of the instance, and does not clash with the IPet above.
        container.CreateService((object)new Cat()).Apply();

        Assert.Contains(
            "same type",
            Assert.Throws<InvalidOperationException>(() => container.CreateService<IPet>(new Dog()).Apply()).Message
        );
        Assert.Throws<InvalidOperationException>(() => container.CreateService(typeof(Cat)).Apply());
        // A factory alone says nothing about the type it makes, so there is no key to register it
        // under.
        Assert.Throws<ArgumentNullException>(() =>
            container.CreateService().SetImplementationFactory(_ => new Dog()).Apply()
        );
        Assert.Equal(5, container.Count);
    }

    [Fact]
    public void Only_an_equal_descriptor_removes_a_service_and_frees_its_exclusive_abstraction()
    {
        var cat = new Cat();
        container.AddService(new ServiceDescriptor(cat, [new(typeof(IPet), Exclusive)]));

        // Equality looks at the instance and at the bindings with their options: another cat
        // fails, and so does the same cat without Exclusive. A separately built descriptor with
        // equal contents works.
        Assert.False(container.RemoveService(new ServiceDescriptor(new Cat(), [new(typeof(IPet), Exclusive)])));
        Assert.False(container.RemoveService(new ServiceDescriptor(cat, [new(typeof(IPet))])));
        Assert.True(container.RemoveService(new ServiceDescriptor(cat, [new(typeof(IPet), Exclusive)])));

        // This would be refused if the exclusive claim had outlived its service.
        container.AddTransientService<Dog, IPet>();
        Assert.IsType<Dog>(container.GetService<IPet>());
    }

    [Fact]
    public void Of_two_bindings_to_one_abstraction_the_later_is_found()
    {
        var entity = new ServiceEntity(
            new ServiceDescriptor(new Cat(), [new(typeof(IPet)), new(typeof(IPet), Exclusive)])
        );
        // The entity binds IPet twice, first plainly and then as exclusive. The later binding is
        // used, so the plain claim that follows is refused.
        var claimed = ServiceEntityCollection.Empty.CheckAndAdd(entity, typeof(IPet));

        Assert.Throws<InvalidOperationException>(() => claimed.CheckAndAdd(entity, new ServiceBinding(typeof(IPet))));
        Assert.Throws<InvalidCastException>(() => entity.GetServiceAbstraction(typeof(IGuard)));
    }

    [Fact]
    public void Validation_finds_what_the_container_lets_through()
    {
        // In turn: no bindings at all, an interface in place of an implementation, and an
        // abstraction that the type does not implement. The dog passes.
        Assert.Throws<ArgumentException>(() => Validate(typeof(Cat), []));
        Assert.Throws<ArgumentException>(() => Validate(typeof(IPet), [new(typeof(IPet))]));
        Assert.Throws<InvalidCastException>(() => Validate(typeof(Cat), [new(typeof(IGuard))]));
        Validate(typeof(Dog), [new(typeof(IGuard))]);

        static void Validate(Type type, ServiceBinding[] bindings) =>
            new ServiceEntity(new ServiceDescriptor(ServiceLifetime.Scoped, type, bindings)).Validate();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resource_service_is_a_live_copy_unless_told_otherwise(bool copies)
    {
        var templet = new Scenode("Kennel").Add<Kennel>();
        Resources.Mount(new ResourceTable { { "Kennel", () => templet } });
        container
            .CreateRendoService<Kennel>()
            .SetPathToResource("Kennel")
            .SetInstantiateOnDemand(copies)
            .BindTo<IGuard>()
            .AsTransient();

        var kennel = (Kennel)container.GetRequiredService<IGuard>();

        // With copies on, the service is a new, created instance; with copies off, it is the
        // mounted templet itself, which was never created.
        Assert.Equal((copies, copies), (kennel.IsCreated, kennel != templet));
    }

    [Fact]
    public void The_locator_looks_again_until_it_has_found_a_service()
    {
        Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>("no manager");
        // A failed lookup must not be remembered, or the manager registered next would stay
        // unseen.
        Assert.Null(Services.StatisticsManager);

        var manager = new StatisticsManager();
        Services.CreateServiceSingleton<IStatisticsManager>(manager);
        Assert.Same(manager, Services.StatisticsManager);

        Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>();
        // Once found, a service is kept, so a later registration does not replace it.
        Assert.Same(manager, Services.StatisticsManager);
    }

    [Theory]
    [InlineData(typeof(int[][,]), "int[][,]")]
    [InlineData(typeof(List<>), "System.Collections.Generic.List<>")]
    [InlineData(
        typeof(Dictionary<string, Uri[]>.Enumerator),
        "System.Collections.Generic.Dictionary<string, System.Uri[]>+Enumerator"
    )]
    public void Types_are_named_as_a_programmer_writes_them(Type type, string name) =>
        Assert.Equal(name, TypeNameHelper.GetTypeDisplayName(type));

    private sealed class Cat : IPet;

    private sealed class Dog : IPet, IGuard;

    private sealed class Kennel : Scenelet, IGuard;
}

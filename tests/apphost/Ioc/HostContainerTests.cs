/*
 * Checks that a host's ServiceContainer stands apart from the framework's static Services, and
 * what its resource bindings hand out. Each test makes a HeadlessHost first and then a container
 * of its own, so the container is disposed before the engine.
 */
namespace Ductlander.Hosting.Tests;

public sealed class HostContainerTests
{
    [Fact]
    public void A_hosts_container_shares_neither_services_nor_options_with_the_frameworks()
    {
        using var engine = new HeadlessHost();
        using var container = new Ioc.ServiceContainer();
        Services.CreateServiceSingleton("the framework's");
        ServiceContainerOptions.Default.AllowToInjectDefaults = true;
        Assert.Equal(Ioc.ServiceContainer.BuiltInServiceCount, container.Count);

        container.AddSingletonService<Client, Client>();
        container.AddSingletonService<Reader, Reader>();

        Assert.Same(container, container.GetRequiredService<Client>().Container);
        // Reader needs a string, which was given to the framework's Services alone, so the host's
        // container can't build it, even with the framework's AllowToInjectDefaults on.
        Assert.Throws<InvalidOperationException>(container.GetService<Reader>);
        Assert.Null(Services.GetService<Client>());
    }

    [Fact]
    public void A_resource_service_is_a_copy_unless_it_was_given_an_instance()
    {
        using var engine = new HeadlessHost();
        using var container = new Ioc.ServiceContainer();
        var (templet, client) = (new Scenode("Lid"), new Client(container));

        container.CreateRendoService<Scenode>().SetReferenceToResource(templet).BindTo<Scenode>().AsTransient();
        container.CreateRendoService<Client>().SetImplementationInstance(client).BindTo<Client>().AsSingleton();

        // The left argument is resolved first, so the copy is already in the scene when its roots
        // are read.
        Assert.Same(container.GetRequiredService<Scenode>(), Assert.Single(engine.Scene.Roots));
        Assert.Same(client, container.GetService<Client>());
    }

    private sealed record Client(Ioc.IServiceContainer Container);

    private sealed record Reader(string Text);
}

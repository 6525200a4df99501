namespace Ductlander.Hosting.Ioc;

/// <summary>The event hub of an application host. It shares no subscriber with any other.</summary>
public sealed class EventAggregator : Framework.EventAggregator;

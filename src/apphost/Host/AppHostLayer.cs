namespace Ductlander.Hosting;

/// <summary>A rank among plug-ins and handlers. A higher one starts earlier and stops later.</summary>
public enum AppHostLayer
{
    Application = 0,
    PreApplication = 10,
    PostInternal = 90,
    Internal = 100,
    Default = Application,
}

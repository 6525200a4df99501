namespace Ductlander.Desktop;

/// <summary>Stands in for the native side of the application host. A desktop has nothing to start.</summary>
internal sealed class AppHostPlugIn
{
    public void run() { }
}

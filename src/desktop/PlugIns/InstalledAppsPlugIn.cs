namespace Ductlander.Desktop;

/// <summary>
/// Stands in for the class that looks for our other apps, none of which can be installed on a desktop.
/// </summary>
internal sealed class InstalledAppsPlugIn
{
    public bool isApplicationInstalled(string identifier) => false;
}

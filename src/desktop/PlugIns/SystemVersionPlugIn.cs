namespace Ductlander.Desktop;

/// <summary>Stands in for the phone's version record, with the release of this machine's system.</summary>
internal sealed class SystemVersionPlugIn
{
    public string RELEASE => Environment.OSVersion.Version.ToString(3);
}

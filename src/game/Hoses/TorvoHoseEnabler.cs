namespace Ductlander.Game;

/// <summary>Switches on the hose mesh on its object and gives it its first shape.</summary>
public sealed class TorvoHoseEnabler : Scenelet
{
    protected override void OnCreate()
    {
        var mesh = Node.Require<HoseMesh>();
        mesh.Enabled = true;
        mesh.Rebuild();
    }
}

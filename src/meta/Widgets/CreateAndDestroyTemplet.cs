namespace Ductlander.Meta;

/// <summary>Keeps a fresh copy of a templet under its object for as long as that is active.</summary>
public sealed class CreateAndDestroyTemplet : Scenelet
{
    private Scenode? templetInstantiated;

    public required Scenode Templet { get; init; }

    protected override void OnEnable() => templetInstantiated = Scenode.Instantiate(Templet, Node);

    protected override void OnDisable() => templetInstantiated?.Destroy();
}

namespace Ductlander.Game;

/// <summary>A point where gas enters or leaves a pipe. Connectors are joined by lying in the same place.</summary>
public interface IGasConnector
{
    /// <summary>Whether gas that arrives here goes on into the other pipes at this place.</summary>
    bool CanPassGasToOtherConnectors();

    /// <summary>Offers gas to the pipe, which decides whether it takes it.</summary>
    void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode);

    IGasPipe GetPipe();

    /// <summary>Fills a list with every collider at this place.</summary>
    void OverlapNonAlloc(List<Collider> hits);

    void Accept(IGasConnectorVisitor visitor);
}

/// <summary>Anything that holds gas and has connectors: a tank, a static pipe, a hose or a cage.</summary>
public interface IGasPipe
{
    IEnumerable<IGasConnector> GetConnectors();

    /// <summary>Announces once more the gas that it holds at one of its connectors, if it holds any.</summary>
    void TryCompleteGas(IGasConnector connector);
}

/// <summary>Something that treats each kind of connector in its own way.</summary>
public interface IGasConnectorVisitor
{
    void Visit(GasCageConnector connector);

    void Visit(HoseGasEndPoint connector);

    void Visit(GasSplineEndPoint connector);

    void Visit(GasSourceConnector connector);
}

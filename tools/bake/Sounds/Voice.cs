namespace Ductlander.Bake;

/// <summary>One note or noise. It is asked for its samples once, in order, by the time since its start.</summary>
public sealed record Voice(double Seconds, Func<double, double> SampleAt);

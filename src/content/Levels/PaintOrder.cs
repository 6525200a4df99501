namespace Ductlander.Content;

/// <summary>
/// The sorting orders of a level, from back to front. Each thing may use the orders up to the next one.
/// </summary>
public static class PaintOrder
{
    public const int Room = -100;
    public const int Ground = -60;
    public const int PlumbingShadow = -50;
    public const int Glow = -45;
    public const int Pipe = -40;
    public const int PipeGas = -38;
    public const int Tank = -30;
    public const int Fitting = -25;
    public const int CageBack = -20;
    public const int Character = 0;
    public const int CageGas = 60;
    public const int CageGlass = 65;
    public const int Socket = 70;
    public const int Hose = 80;
    public const int Collar = 85;
    public const int Effect = 100;
    public const int HealthBar = 110;
    public const int Hand = 120;
}

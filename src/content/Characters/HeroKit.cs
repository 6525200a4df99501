namespace Ductlander.Content;

/// <summary>
/// What sets one hero skin apart on the shared rig: the colour in which its sheet draws the armour (or what its hero
/// wears instead), and where it carries gear that is bigger than the young knight's, for whom the clips are posed.
/// </summary>
internal sealed record HeroKit(int ArmourRgb, IReadOnlyList<GearFit> Gear);

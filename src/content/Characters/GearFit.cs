namespace Ductlander.Content;

/// <summary>
/// Where one skin carries a piece of its gear, as a change to the resting pose of the piece's bone: raised up its
/// parent as drawn (in world units of the sheet, so towards the elbow for what a hand holds), then scaled and turned
/// about its joint. A positive turn leans the piece in towards the body, on either side. The clips move the bone from
/// that rest as they move any other.
/// </summary>
internal sealed record GearFit(string Bone, float Scale = 1, float Turn = 0, float Raise = 0)
{
    public void ApplyTo(Scenode bone)
    {
        bone.LocalPosition += Vector3.UnitY * Raise;
        bone.LocalScale *= Scale;
        bone.LocalRotation *= Rotations.Roll(Turn);
    }
}

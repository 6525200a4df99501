namespace Ductlander.Content;

/// <summary>The paths of the skeleton that all characters share. Left and right are the screen's.</summary>
internal static class Bones
{
    public const string Shadow = "Shadow";

    /// <summary>The whole figure, from its feet: it jumps, squashes and stretches.</summary>
    public const string Body = "Body";
    public const string LeftLeg = Body + "/LeftLeg";
    public const string RightLeg = Body + "/RightLeg";
    public const string Skirt = Body + "/Skirt";

    public const string Torso = Body + "/Torso";
    public const string Cape = Torso + "/Cape";
    public const string LeftArm = Torso + "/LeftArm";
    public const string LeftForearm = LeftArm + "/Forearm";
    public const string Weapon = LeftForearm + "/Weapon";
    public const string RightArm = Torso + "/RightArm";
    public const string RightForearm = RightArm + "/Forearm";
    public const string Shield = RightForearm + "/Shield";

    /// <summary>The emotion effects find it by this name.</summary>
    public const string Head = Torso + "/head_bone";
    public const string Mane = Head + "/Mane";
    public const string LeftEar = Head + "/LeftEar";
    public const string RightEar = Head + "/RightEar";
    public const string Plume = Head + "/Plume";
    public const string Hat = Head + "/Hat";
    public const string Crown = Head + "/Crown";
    public const string Breath = Head + "/Breath";
    public const string Sweat = Head + "/Sweat";

    /// <summary>Sliding it across the head makes the head seem to turn.</summary>
    public const string Face = Head + "/Face";
    public const string Eyelids = Face + "/Eyelids";
    public const string Eyes = Eyelids + "/Eyes";
    public const string Mouth = Face + "/Mouth";
    public const string Nose = Face + "/Nose";
    public const string LeftBrow = Face + "/LeftBrow";
    public const string RightBrow = Face + "/RightBrow";

    public static IEnumerable<string> Limbs => [LeftLeg, RightLeg, LeftArm, LeftForearm, RightArm, RightForearm];
}

namespace Ductlander.Content;

/// <summary>The sheets that a character is cut from: its own, and those that hold its eyes and its mouths.</summary>
internal sealed record CharacterArt(string Sheet, string EyeSheet = "Faces", string MouthSheet = "Faces")
{
    public static CharacterArt Princess { get; } = new("Princess", EyeSheet: "Princess");
    public static CharacterArt Goblin { get; } = new("Goblin", "Goblin", "Goblin");

    /// <summary>Every hero has these eyes and mouths, which lets them all play the same clips.</summary>
    public static CharacterArt Hero { get; } = new("Hero");

    public static Sprite Cutout(string sheet, string part) => Resources.Require<Sprite>(PathOf(sheet, part));

    /// <summary>A part of the body, or null where this character has none.</summary>
    public Sprite? Part(string name) => Resources.Load<Sprite>(PathOf(Sheet, name));

    public Sprite Eyes(string look) => Cutout(EyeSheet, $"eyes-{look}");

    public Sprite Mouth(string shape) => Cutout(MouthSheet, $"mouth-{shape}");

    private static string PathOf(string sheet, string part) => $"Textures/Characters/{sheet}/{part}";
}

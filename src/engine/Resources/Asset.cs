namespace Rendo;

/// <summary>Something that objects share, such as a sprite or a material. Copying a templet does not copy it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

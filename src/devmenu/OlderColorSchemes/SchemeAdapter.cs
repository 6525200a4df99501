namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>An access to colours that is given to a scheme as an asset. By itself it reaches none.</summary>
public class SchemeAdapter : Asset, IColorAccess
{
    public virtual int ColorsCount => 1;

    public virtual void SetColor(object? target, Color[] colors) { }

    public virtual Color[]? GetColor(object? target) => null;

    public virtual string GetColorFieldNameByIndex(int index) => "Color";
}

/// <summary>Reaches named colours of a material.</summary>
public sealed class MaterialSchemeAdapter(params string[] shaderProperties) : SchemeAdapter
{
    public override int ColorsCount => shaderProperties.Length;

    public override void SetColor(object? target, Color[] colors)
    {
        foreach (var (name, color) in shaderProperties.Zip(colors))
            (target as Material)?.Colors[name] = color;
    }

    public override Color[]? GetColor(object? target) =>
        target is Material material ? Array.ConvertAll(shaderProperties, material.Colors.GetValueOrDefault) : null;

    public override string GetColorFieldNameByIndex(int index) => shaderProperties.ElementAtOrDefault(index) ?? "";
}

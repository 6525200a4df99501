/*
 * Serves as the model for the storage and host tests, counting its loads and running BeforeSave
 * inside the save, where a throw makes that save fail.
 */
namespace Ductlander.Hosting.Tests;

internal sealed class Progress : DataModelSingleton<Progress>
{
    public int Coins { get; set; }
    public List<string> Skins { get; set; } = ["Hero"];
    public Color Tint { get; set; } = Color.White;

    internal int Loads { get; private set; }
    internal Action? BeforeSave { get; set; }

    public override void OnAfterLoad() => Loads++;

    public override void OnBeforeSave() => BeforeSave?.Invoke();
}

using Ductlander.Bake;

if (args is not [var assetsFolder, var bakedFolder])
{
    Console.Error.WriteLine("Usage: Ductlander.Bake <assets folder> <baked folder>");
    return 2;
}

IBakeStep[] steps = [new ArtStep(), new IconStep(), new FontStep(), new SoundStep()];

var failures = Bakery.Bake(steps, new BakeFolders(Path.GetFullPath(assetsFolder), Path.GetFullPath(bakedFolder)));

// In this form the build shows each one as an error of its own.
foreach (var failure in failures)
    Console.Error.WriteLine($"{failure.Source}: error BAKE: {failure.Message}");
return failures.Count == 0 ? 0 : 1;

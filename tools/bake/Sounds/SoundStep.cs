namespace Ductlander.Bake;

/// <summary>
/// Plays each recipe into <c>sounds/&lt;key&gt;.wav</c>. The recipes are code, so this tool is their source.
/// </summary>
public sealed class SoundStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(BakeFolders folders) =>
        from recipe in MusicRecipes.All.Concat(EffectRecipes.All)
        let file = Path.Combine(folders.Baked, "sounds", recipe.Key + ".wav")
        select new BakeJob([], [file], () => recipe.Value().SaveWav(file));
}

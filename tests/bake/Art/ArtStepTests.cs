/*
 * Bakes small SVG drawings with ArtStep and checks the sprites that come out. Draw writes a
 * drawing into the art folder, Bake fills the baked folder from it, and Resources loads the
 * results, because the constructor's engine has the baked folder as its assets. PixelOf reads
 * colours straight from a baked texture file.
 */
using SkiaSharp;

namespace Ductlander.Bake.Tests;

public sealed class ArtStepTests : IDisposable
{
    private const string Square = """<rect width="10" height="10"/>""";

    private readonly TempFolder folder = new();
    private readonly Engine engine;

    public ArtStepTests()
    {
        Directory.CreateDirectory(folder["art"]);
        engine = new Engine(new EngineSetup { DataFolder = folder.Path, AssetsFolder = folder["baked"] });
    }

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_picture_keeps_its_size_pivot_and_border_at_any_scale()
    {
        Draw("Panel", Square, """data-scale="2" data-unit="50" data-pivot="50 100" data-border="1 2 3 4" """);

        Assert.Empty(Bake());

        var panel = Resources.Require<Sprite>("Textures/Panel");
        // The page is 200 by 100, so a scale of 2 gives 400 by 200 pixels, while a unit of 50
        // gives a size of 4 by 2. The pivot, 50 from the left and on the bottom edge, puts the
        // left side at -50 / 50 = -1 and the bottom at 0. The border isn't scaled.
        Assert.Equal((400, 200), (panel.Texture.Width, panel.Texture.Height));
        Assert.Equal(new Rect(-1, 0, 4, 2), panel.Bounds);
        Assert.Equal(new Vector4(1, 2, 3, 4), panel.Border);
    }

    [Fact]
    public void The_parts_of_a_sheet_are_baked_alone_and_know_their_places()
    {
        Draw(
            "Rig",
            """
            <g data-part="Body" data-pivot="100 100"><rect id="body" x="80" y="40" width="40" height="60" fill="red"/></g>
            <g data-part="Head" data-pivot="110 40" data-box="90 20 30 30" display="none">
              <rect x="90" y="20" width="30" height="15" fill="blue"/>
            </g>
            <g data-part="Twin"><use href="#body" x="50"/></g>
            """,
            """data-pivot="100 100" """
        );

        Assert.Empty(Bake());

        var (body, head, twin) = (Part("Body"), Part("Head"), Part("Twin"));
        Assert.Same(body.Texture, head.Texture);
        // The 40 by 60 rectangle gains 3 on each side, while Head, with its data-box, gets exactly
        // the 30 by 30 asked for.
        Assert.Equal(new Vector2(46, 66), body.Size);
        Assert.Equal(new Vector2(30, 30), head.Size);
        // Origins run from the sheet's pivot at (100, 100), upwards positive, in units of 100:
        // Head's pivot gives (110 - 100) / 100 and (100 - 40) / 100. Twin has no pivot, so its
        // centre (150, 70) counts.
        Assert.Equal(new Vector2(0.1f, 0.6f), head.Origin);
        Assert.Equal(new Vector2(0.5f, 0.3f), twin.Origin);
        Assert.Equal(SKColors.Red, PixelOf(twin, 0.5f, 0.5f));
        // The rectangle fills the upper half of Head's box, and v counts from the bottom, so 0.9
        // is blue and 0.1 clear.
        Assert.Equal(SKColors.Blue, PixelOf(head, 0.5f, 0.9f));
        Assert.Equal(SKColors.Blue, PixelOf(head, 0.5f, 0.9f, isHalved: true));
        // Left of the box the drawing is empty, but the edge colour must carry on there.
        Assert.Equal(SKColors.Blue, PixelOf(head, -0.1f, 0.9f));
        Assert.Equal(0, PixelOf(head, 0.5f, 0.1f).Alpha);
        Assert.Null(Resources.Load<Sprite>("Textures/Rig/Tail"));

        static Sprite Part(string name) => Resources.Require<Sprite>($"Textures/Rig/{name}");
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_is_gone_is_removed()
    {
        // Dated far back, so that drawing Changed again gives it a different time however fast the
        // test runs.
        foreach (var name in (string[])["Kept", "Changed", "Gone"])
            File.SetLastWriteTimeUtc(Draw(name, Square), DateTime.UnixEpoch);
        Bake();
        File.WriteAllText(folder["baked/textures/Kept.texture"], "untouched");
        File.WriteAllText(folder["baked/textures/Changed.texture"], "untouched");

        // The contents stay the same; the new write time alone must cause the baking.
        Draw("Changed", Square);
        File.Delete(folder["art/Gone.svg"]);
        Bake();

        Assert.Equal("untouched", File.ReadAllText(folder["baked/textures/Kept.texture"]));
        Assert.NotEqual("untouched", File.ReadAllText(folder["baked/textures/Changed.texture"]));
        Assert.Empty(Directory.GetFiles(folder["baked/textures"], "Gone.*"));
    }

    [Fact]
    public void A_drawing_borrows_from_another_without_mixing_up_ids_and_follows_its_changes()
    {
        const string Lender =
            """<rect id="box" width="200" height="100"/><g data-part="Hat" display="none" fill="{0}"><use href="#box"/></g>""";
        Draw("_Shared", string.Format(Lender, "red"));
        // This box has no size and draws nothing, so a filled icon shows that Hat used the box of
        // its own drawing.
        Draw("Icon", """<defs><rect id="box"/></defs><use href="_Shared.svg#Hat"/>""");
        Bake();

        // Only the lender changes, dated ahead so that it is newer than what was baked; Icon.svg
        // itself is untouched.
        File.SetLastWriteTimeUtc(Draw("_Shared", string.Format(Lender, "blue")), DateTime.UtcNow.AddMinutes(1));

        Assert.Empty(Bake());
        Assert.Equal(SKColors.Blue, PixelOf(Resources.Require<Sprite>("Textures/Icon"), 0.5f, 0.5f));
        Assert.Null(Resources.Load<Sprite>("Textures/_Shared/Hat"));
    }

    [Theory]
    [InlineData("""<use href="Sound.svg#hat"/>""", "no 'hat' in Sound.svg")]
    [InlineData("""<g data-part="Empty"/>""", "'Empty' draws nothing")]
    [InlineData("""<g data-part="Arm"/><g data-part="Arm"/>""", "two parts named 'Arm'")]
    [InlineData("""<g data-part="Arm" data-box="1 2"/>""", "should be 4 numbers")]
    [InlineData("<g>", "end tag")]
    public void A_faulty_drawing_is_named_each_time_and_the_others_are_baked(string contents, string complaint)
    {
        var faulty = Draw("Faulty", contents);
        Draw("Sound", Square);
        Bake();

        // The second bake must report the fault again, though the drawing hasn't changed since.
        var failure = Assert.Single(Bake());

        Assert.Equal(faulty, failure.Source);
        Assert.Contains(complaint, failure.Message);
        Assert.NotNull(Resources.Load<Sprite>("Textures/Sound"));
    }

    private static SKColor PixelOf(Sprite sprite, float u, float v, bool isHalved = false)
    {
        using var image = new BakedImage(sprite.Texture.File!, isHalved);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The buffer takes the whole image data; the full-size level lies at the front, so the
        // bitmap's byte count cuts it out.
        var mipmaps = new byte[image.Length];
        image.Read(mipmaps);
        mipmaps.AsSpan(0, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        var at = sprite.Uv.PointAt(new Vector2(u, v));
        return bitmap.GetPixel((int)(at.X * bitmap.Width), (int)((1 - at.Y) * bitmap.Height));
    }

    private string Draw(string name, string contents, string attributes = "")
    {
        var file = Path.Combine(folder["art"], name + ".svg");
        File.WriteAllText(
            file,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" {attributes}>{contents}</svg>"""
        );
        return file;
    }

    private IReadOnlyCollection<BakeFailure> Bake() =>
        Bakery.Bake([new ArtStep()], new BakeFolders(folder.Path, folder["baked"]));
}

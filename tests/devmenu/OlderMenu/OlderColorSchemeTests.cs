/*
 * Checks the older colour schemes, which write a preset's colours into a line, texts or a material
 * and can put back what was there before. The first two tests call Apply on a scheme directly; the
 * third goes through the storage, the older menu and its panel. The last one covers the texture
 * that previews a gradient.
 */
using Ductlander.DevMenu.ColorSchemeEditor;
using Scheme = Ductlander.DevMenu.ColorSchemeEditor.ColorScheme;

namespace Ductlander.DevMenu.Tests;

public sealed class OlderColorSchemeTests : MenuTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_preset_with_one_colour_sets_a_lines_start_and_a_revert_restores_its_whole_gradient()
    {
        // The middle stop matters: a revert that restored only the start and end colours would
        // lose it.
        var gradient = new Gradient((0, Color.Black), (0.3f, Color.Clear), (1, Color.White));
        var line = Scenode.Create("Line").Add(new LineRenderer { ColorGradient = gradient });
        var scheme = new Scheme { SchemeType = SchemeType.LineRenderer, Target = line };

        scheme.Apply(new() { Colors = [Red] });
        Assert.Equal((Red, Color.White), (line.StartColor, line.EndColor));

        // A gradient replaces all stops. The revert then goes back to the line as it was before
        // the first Apply, not to the state between the two.
        scheme.Apply(new(2) { Gradient = new((0, Red), (1, Red)) });
        scheme.RevertChanges();
        Assert.Equal(gradient.Stops, line.ColorGradient.Stops);
    }

    [Fact]
    public void A_scheme_with_an_id_colours_the_marked_texts_and_not_its_own_target()
    {
        // The third text carries another id and is also the scheme's Target. It stays white,
        // because with a TargetId set the markers decide.
        Label[] labels = [Marked(5), Marked(5), Marked(6)];
        var scheme = new Scheme
        {
            SchemeType = SchemeType.Glyphmark,
            Target = labels[2],
            TargetId = 5,
        };

        scheme.Apply(new() { Colors = [Red] });

        Assert.Equal([Red, Red, Color.White], labels.Select(label => label.Color));

        static Label Marked(int id)
        {
            var label = Scenode.Create("Text").Add<Label>();
            label.Node.Add(new ColorSchemeTargetMarker { Target = label, Id = id });
            return label;
        }
    }

    [Fact]
    public void The_panel_applies_the_first_scheme_when_it_is_opened_and_then_edits_and_reverts_it()
    {
        var material = new Material();
        var scheme = new Scheme("Paint", 3)
        {
            Target = material,
            SchemeAdapter = new MaterialSchemeAdapter(Material.MainColor),
            Presets = [new() { Colors = [Red] }],
        };
        Mount(ColorSchemeStorage.FileName, new ColorSchemeStorage { Schemes = [scheme] });
        List<(Color, int)> heard = [];
        DevMenuManager.Initialize(new BaseDevContent().AddColorSchemeWidget((color, id) => heard.Add((color, id))));

        Click("Open");
        Host.Step();
        // Opening has already painted the material red. A single preset leaves nothing to choose
        // from.
        Assert.Equal((Red, false), (material.Color, Host.Pointer.CanClick("Presets")));
        TapOn("Shades", 0, 0);
        Assert.Equal(Color.Black, material.Color);
        // Only the edit is reported, with the scheme's id 3; applying the preset on opening is
        // not.
        Assert.Equal([(Color.Black, 3)], heard);
        Click("Revert");
        // White is the colour the new material had before the preset's red, so the revert undoes
        // the preset as well as the edit.
        Assert.Equal(Color.White, material.Color);
    }

    [Fact]
    public void A_gradients_preview_samples_each_column_at_its_left_edge()
    {
        var texture = ShaderUtils.GenerateTextureFromGradient(new((0, Color.Black), (1, Red)), 5, 2);

        // Column i of 5 is sampled at i / 5, so red is 255 * i / 5, and the last column holds 204,
        // not 255. The list repeats because the texture has two rows, and each pixel is four bytes
        // with red first.
        Assert.Equal(
            [0, 51, 102, 153, 204, 0, 51, 102, 153, 204],
            texture.Pixels!.Chunk(4).Select(pixel => (int)pixel[0])
        );
    }
}

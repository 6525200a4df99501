/*
 * Builds a small scene in its constructor and exposes the parts as properties, so that the menu
 * scenes can recolour, resize or switch them. The world objects hang under one root in front of an
 * orthographic camera, while the bar and its hint sit on a separate canvas. Creating an instance
 * is enough to put the scene on show.
 */
namespace Ductlander.Workbench;

/// <summary>One thing of each kind that a colour scheme can colour, in front of a camera.</summary>
internal sealed class SampleStage
{
    private const int WavePoints = 48;

    public SampleStage()
    {
        var root = Scenode.Create("Stage");
        root.AddChild("Camera", Vectors.Back * 10)
            .Add(
                new Camera
                {
                    IsMain = true,
                    OrthographicSize = 8,
                    ClearColor = Color.Hex(0x2b3245),
                }
            );

        Spinner = AddSprite(root.AddChild("Spinner", new Vector3(-2.5f, -4, 0)), "gear");
        // Keeps the gear turning by itself.
        Spinner.Node.Add(new DevMenu.Rotator { Speed = new Vector3(0, 0, 40) });
        Flask = AddSprite(root.AddChild("Flask", new Vector3(2.5f, -4, 0)), "flask");
        // The flask shares the exposed Material, so a scheme that edits the material recolours the
        // flask without touching its renderer.
        Flask.SharedMaterial = Material;
        Text = root.AddChild("Text", new Vector3(0, -4, 0)).Add(new TextMesh { Text = "Text", FontSize = 0.8f });
        Line = root.AddChild("Line", new Vector3(0, -6, 0))
            .Add(new LineRenderer { Width = 0.2f, Positions = [.. Enumerable.Range(0, WavePoints).Select(WaveAt)] });
        Trail = root.AddChild("Trail").Add(new TrailRenderer { Width = 0.15f, Lifetime = 2 });
        Trail.Node.Add(new DevMenu.TrailMover { Delay = 0.3f, Radius = 2.5f });

        var canvas = Scenode.Create("Canvas").Add<Canvas>().Node;
        // The width is read once, when the stage is built.
        Bar = canvas
            .AddChild("Bar", UiRect.At(Anchors.Bottom, new Vector2(0, 124), new Vector2(Screen.Width, 100)))
            .Add(new Image { Color = Color.Hex(0x161a24) });
        Hint = Bar.Node.AddChild("Hint", UiRect.Stretched()).Add(new Label { Text = "F1 opens the menu" });
    }

    public Material Material { get; } = new();
    public SpriteRenderer Spinner { get; }

    /// <summary>It is drawn with <see cref="Material"/>.</summary>
    public SpriteRenderer Flask { get; }

    public TextMesh Text { get; }
    public LineRenderer Line { get; }
    public TrailRenderer Trail { get; }
    public Image Bar { get; }
    public Label Hint { get; }

    /// <summary>
    /// Spreads the points evenly over x from -4 to 4: point 0 gives -4 and point 47 gives 4, hence
    /// the division by WavePoints - 1. The height swings between -0.4 and 0.4 for about two and a
    /// half waves. The 8f keeps the division from being done in whole numbers.
    /// </summary>
    private static Vector3 WaveAt(int point) => new(8f * point / (WavePoints - 1) - 4, 0.4f * MathF.Sin(point / 3f), 0);

    private static SpriteRenderer AddSprite(Scenode node, string icon)
    {
        node.LocalScale = new Vector3(3);
        return node.Add(new SpriteRenderer { Sprite = Resources.Require<Sprite>($"Textures/DevMenu/{icon}") });
    }
}

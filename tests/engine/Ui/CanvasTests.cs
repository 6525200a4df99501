/*
 * Checks where a canvas places, draws and hit-tests what stands on it, and that a steady frame
 * allocates nothing. The tests build boxes under Root, then read ScreenArea, the vertices and
 * batches of Host.Draw, or the answer of EventSystem.HitTest. Expected numbers are pixels of a
 * 1080 by 1920 screen with y pointing up, so a default box of 200 by 100 in the middle starts at
 * (440, 910).
 */
namespace Rendo.Tests;

public sealed class CanvasTests : UiTest
{
    [Fact]
    public void A_templet_takes_its_place_by_its_anchors_and_follows_its_parent()
    {
        var templet = new Scenode("Panel").Add(UiRect.Stretched(new Insets(Left: 100, Top: 20))).Node;
        templet.AddChild("Corner", UiRect.At(Anchors.TopRight, new Vector2(-50, -50), new Vector2(40)));

        var panel = Scenode.Instantiate(templet, Root).Require<UiRect>();
        var corner = panel.Node.Children[0].Require<UiRect>();
        // The insets leave 980 by 1900. The corner's centre lies 50 in from the panel's top right,
        // at (1030, 1850), and half its size of 40 brings its lower left to (1010, 1830).
        AssertNear(new Rect(100, 0, 980, 1900), panel.ScreenArea);
        AssertNear(new Rect(1010, 1830, 40, 40), corner.ScreenArea);

        corner.Node.LocalPosition += new Vector3(-10, 0, 0);
        // The panel's right edge moves from 1080 to 540. The corner keeps its offset, -60 after
        // the shift, so its centre lands on 480 and its left edge on 460.
        panel.AnchorMax = new Vector2(0.5f, 1);
        Assert.Equal(new Vector2(-60, -50), corner.AnchoredPosition);
        AssertNear(new Rect(460, 1830, 40, 40), corner.ScreenArea);
    }

    [Theory]
    [InlineData(true, 1030)]
    [InlineData(false, 590)]
    public void A_new_parent_keeps_either_the_place_on_screen_or_the_anchored_position(bool keepWorldPose, float x)
    {
        var rect = Root.AddChild("Moved", UiRect.At(Anchors.Right, new Vector2(-50, 0), new Vector2(40)))
            .Require<UiRect>();

        // The centre starts at 1080 - 50 = 1030 and stays there if the pose is kept. Otherwise the
        // same -50 counts from the box's right edge at 640, which gives 590.
        rect.Node.SetParent(AddBox(Root, "Box").Node, keepWorldPose);

        Assert.Equal(x, rect.ScreenArea.Center.X, 0.1);
    }

    [Fact]
    public void An_overriding_canvas_is_drawn_and_hit_by_its_order_and_still_fades_and_is_cut_with_its_parents()
    {
        var window = Root.AddChild("Window", UiRect.Sized(new Vector2(50)));
        window.Add<RectMask>();
        window.Add(new CanvasGroup { Alpha = 0.5f });
        var raised = AddBox(window, "Raised");
        raised.Node.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var later = AddBox(Root, "Later");

        var picture = Host.Draw();

        // Distinct keeps the order of drawing: the later box comes first at full alpha, and the
        // raised one last, still faded by the window's group.
        Assert.Equal([1, 0.5f], picture.Vertices.ToArray().Select(vertex => vertex.Color.A).Distinct());
        AssertNear(new Rect(515, 935, 50, 50), picture.Batches[^1].Clip);
        Assert.Same(raised, EventSystem.HitTest(Middle));
        // 40 to the right is outside the window's mask, which reaches only 25 from the middle, so
        // the raised box is cut away there for hits too.
        Assert.Same(later, EventSystem.HitTest(Middle + new Vector2(40, 0)));
    }

    [Fact]
    public void A_backdrop_covers_a_wide_window()
    {
        Screen.Visible = new Rect(-700, 0, 2480, 1920);
        var backdrop = Root.AddChild("Backdrop").Add(new Image { CoversWindow = true });

        AssertNear(Screen.Visible, DrawnArea());
        Assert.Same(backdrop, EventSystem.HitTest(new Vector2(-600, 100)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 440, 910, 50, 100)]
    [InlineData(FillMethod.Vertical, 440, 910, 200, 25)]
    [InlineData(FillMethod.Radial, 540, 960, 100, 50)]
    public void A_quarter_filled_image_draws_a_quarter(FillMethod method, float x, float y, float width, float height)
    {
        var image = AddBox(Root, "Fill");
        (image.FillMethod, image.FillAmount) = (method, 0.25f);

        // Horizontal keeps the left 50 of 200, vertical the bottom 25 of 100, and radial the upper
        // right quadrant.
        AssertNear(new Rect(x, y, width, height), DrawnArea());
    }

    [Theory]
    [InlineData(100, 30)]
    [InlineData(40, 15)]
    public void A_nine_slice_keeps_its_corners_round_when_there_is_too_little_room(float height, float corner)
    {
        AddBox(Root, "Sliced", 200, height).Sprite = new Sprite
        {
            Texture = Texture.Blank(1, 1),
            Size = new Vector2(80),
            Border = new Vector4(30),
        };

        var vertices = Host.Draw().Vertices;

        // Vertices 0 and 2 are opposite corners of the lower left slice. At height 40 the border
        // shrinks by box height over sprite height, 30 * 40 / 80 = 15, while its Uv stays at 30 /
        // 80.
        AssertNear(
            new Rect(440, 960 - height / 2, corner, corner),
            Rect.Between(vertices[0].Position.XY(), vertices[2].Position.XY())
        );
        Assert.Equal(new Vector2(30 / 80f), vertices[2].Uv);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_under_a_held_finger()
    {
        var content = Root.AddChild("View", UiRect.Stretched()).AddChild("Content", UiRect.Sized(new Vector2(500)));
        content.Parent!.Add(new ScrollView { Content = content.Require<UiRect>() }).Node.Add<RectMask>();
        content.Add(new ColumnLayout { Alignment = Anchors.Center }).Node.Add(new ContentFitter { FitsHeight = true });
        var button = AddBox(content, "Button").Node.Add<Button>();
        button
            .Node.AddChild("Label")
            .Add(
                new Label
                {
                    Text = "PLAY",
                    Outline = 0.1f,
                    Shadow = 0.1f,
                }
            );
        Host.Step();
        Host.Pointer.Press(Middle);
        // The finger wanders 0 to 49 pixels along both axes, so input, button and scroll view have
        // work in the measured frames as well.
        Host.Engine.EachFrame(FramePhase.Update, () => Input.Feed.Move(Middle + new Vector2(Time.FrameCount % 50)));

        Assert.Equal(0, Host.MeasureAllocations());
    }
}

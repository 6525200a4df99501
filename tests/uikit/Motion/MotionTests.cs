/*
 * Plays tweens, sequences and press effects on live nodes and compares poses at chosen moments.
 * Designed values are where a motion starts, and the pose the node has in its layout is where it
 * ends, unless the settings are inverted. Tests therefore check the start before any time has run
 * and the end once the full duration has passed.
 */
namespace Ductlander.UiKit.Tests;

public sealed class MotionTests : KitTest
{
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void An_element_plays_from_its_designed_pose_to_the_layouts_unless_inverted(
        bool inverted,
        float from,
        float to
    )
    {
        var node = Stage().AddChild("Badge");
        var scale = new TweenSettings
        {
            Target = node,
            Type = TweenType.Scale,
            Duration = 0.3f,
            Inverted = inverted,
        };
        // No vector value is set, so the designed scale is zero: the badge grows from 0 to 1, or
        // shrinks from 1 to 0 when inverted. The start is applied at once, before the first step.
        node.Add(new DynamicElement { AnimationsSettings = [scale] }).StartAnimationFromStartValue();
        Assert.Equal(new Vector3(from), node.LocalScale);

        Host.Run(0.4f);
        Assert.Equal(new Vector3(to), node.LocalScale);
    }

    [Theory]
    [InlineData(TweenType.Move, 10)]
    [InlineData(TweenType.LocalMove, 110)]
    [InlineData(TweenType.Rotate, 10)]
    [InlineData(TweenType.LocalRotate, 40)]
    public void A_designed_value_counts_in_the_world_or_in_the_parent(TweenType type, float expected)
    {
        var turns = type is TweenType.Rotate or TweenType.LocalRotate;
        // The parent stands at 100 and is turned by 30 degrees, so a value of 10 gives 10 in the
        // world but 100 + 10 = 110 or 30 + 10 = 40 in the parent. A turn about Z does not change a
        // child's Z position, so one parent serves all cases.
        var parent = Scenode.Create("Parent");
        (parent.Position, parent.EulerAngles) = (new Vector3(0, 0, 100), new Vector3(0, 0, 30));
        var node = parent.AddChild("Badge");
        var settings = new TweenSettings
        {
            Target = node,
            Type = type,
            Delay = 0.2f,
            Duration = 0.3f,
            VectorValue = new(0, 0, 10),
        };
        var element = node.Add(new DynamicElement { AnimationsSettings = [settings] });
        var own = Reading();

        element.StartAnimationFromStartValue();
        // At 0.15 s the delay of 0.2 s is still running, so the badge must already wait at its
        // designed value. After 0.65 s in all, delay and duration are over and its own value is
        // back.
        Host.Run(0.15f);
        Assert.Equal(expected, Reading(), tolerance: 0.01f);

        Host.Run(0.5f);
        Assert.Equal(own, Reading(), tolerance: 0.01f);

        float Reading() => turns ? node.EulerAngles.Z : node.Position.Z;
    }

    [Fact]
    public void A_copied_sequence_replays_its_own_elements_whenever_it_is_enabled()
    {
        var templet = new Scenode("Panel").Add(UiRect.At(Anchors.TopLeft, new(50, -50), new(100))).Node;
        templet.Add<CanvasGroup>();
        templet.Add(
            new DynamicElement
            {
                AnimationsSettings =
                [
                    new()
                    {
                        Target = templet,
                        Type = TweenType.AnchoredMove,
                        Duration = 0.3f,
                        VectorValue = new(-200, -50, 0),
                    },
                    new()
                    {
                        Target = templet,
                        Type = TweenType.Fade,
                        Duration = 0.2f,
                        JoinType = JoinType.Append,
                    },
                ],
            }
        );
        // The elements are collected after they were added, and before the copy is made. The copy
        // must then move itself: a target still pointing at the templet would leave the panel's
        // rect unchanged.
        templet.Add(new DynamicElementsSequence { CommonDelay = 0.5f }).FindAllDynamicElements();
        var panel = Scenode.Instantiate(templet, Stage());
        var (rect, group) = (panel.Require<UiRect>(), panel.Require<CanvasGroup>());

        for (var round = 0; round < 2; round++)
        {
            Assert.Equal((new Vector2(-200, -50), 0, false), (rect.AnchoredPosition, group.Alpha, group.Interactable));
            // The delay of 0.5 s, the move of 0.3 s and the appended fade of 0.2 s add up to 1 s,
            // and only then does the panel accept input.
            Assert.Equal(1, Host.RunUntil(() => group.Interactable), tolerance: 0.04f);
            Assert.Equal((new Vector2(50, -50), 1), (rect.AnchoredPosition, group.Alpha));
            // Switching the panel off and on is enough to restart the sequence, and the start pose
            // has to be back before any step is run.
            panel.Active = false;
            panel.Active = true;
        }
    }

    [Fact]
    public void A_button_is_squeezed_while_it_is_pressed()
    {
        var button = AddButton(Stage(), "Play");
        button.Node.Add(new ButtonScaleBehaviour { PointerDownScale = new(0.9f, 0.8f) });
        Host.Step();
        Host.Pointer.Press(button.Rect.ScreenArea.Center);
        Host.Run(0.2f);
        // Only two numbers are set for the pressed scale, and Z takes the value of X.
        Assert.Equal(new Vector3(0.9f, 0.8f, 0.9f), button.Node.LocalScale);

        Host.Pointer.Release();
        Host.Run(1);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void A_listener_hears_one_animation_event_however_often_it_was_added()
    {
        var (listener, heard) = (new AnimationEventsListener(), 0);
        listener.AddListener(Hear);
        listener.AddListener(Hear);
        listener.AnimationEvent();
        listener.AnimationEvent();

        // Two additions and two events could give up to four calls. One is left because the
        // repeated listener is dropped and the listener is forgotten after the first event.
        Assert.Equal(1, heard);

        void Hear() => heard++;
    }
}

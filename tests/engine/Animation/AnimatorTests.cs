/*
 * Exercises an Animator by hand-advancing it or running the headless host, and reads the outcome
 * from the animated nodes and components. One static controller, a chest that goes from shut
 * through opening to open, serves the first three tests, while the constructor builds a new node
 * tree and a new animator copy for each of them. Expected values follow from the clip lengths and
 * the keys in that controller, so changing a key there changes the numbers asserted below.
 */
namespace Rendo.Tests;

public sealed class AnimatorTests : HeadlessTest
{
    /// <summary>
    /// Shared by the animators here, so anything that belongs to one animator must come from a
    /// factory, as the Diary does. Shut animates only the lid's scale, Opening its position and the
    /// lamp, and Open its active flag; the tests rely on this to see properties return to rest once
    /// no state drives them.
    /// </summary>
    private static readonly AnimatorController Chest = new AnimatorController()
        .State("Shut", new AnimationClip(1, loops: true).Scale("Lid", (0, 1), (0.5f, 2), (1, 1)))
        .State(
            "Opening",
            new AnimationClip(0.4f)
                .Move("Lid", (0, 0, 0), (0.4f, 0, 4, Ease.Linear))
                .Number<Lamp>("", lamp => lamp.Glow, (0, 1))
                .Event<Lamp>(0.4f, lamp => lamp.Flashes++),
            () => new Diary()
        )
        .State("Open", new AnimationClip(0).Active("Lid", (0, false)))
        .OnTrigger("open", to: "Opening", fade: 0.2f, from: "Shut")
        .OnTrigger("shut", to: "Shut", from: "Open")
        .OnEnd("Opening", "Open");
    private readonly Animator templet;
    private readonly Animator animator;
    private readonly Scenode lid;

    public AnimatorTests()
    {
        var root = new Scenode("Chest");
        root.AddChild("Lid", Vector3.UnitY);
        root.Add<Lamp>();
        templet = root.Add(new Animator { Controller = Chest });
        animator = Scenode.Instantiate(templet);
        lid = animator.Node.Children[0];
    }

    [Fact]
    public void A_state_fades_in_from_the_last_pose_raises_its_event_and_leaves_at_its_end()
    {
        var lamp = animator.Node.Require<Lamp>();
        // Half way through the one-second Shut loop the lid is at its peak scale of 2, which makes
        // the start of the fade recognisable.
        animator.Advance(0.5f);
        animator.SetTrigger("open");
        // Advancing by zero takes the transition without moving time, so the state is new but the
        // pose is still the old one.
        animator.Advance(0);
        Assert.Equal(("Opening", 2), (animator.CurrentState.Name, lid.LocalScale.X));

        animator.Advance(0.1f);
        Assert.InRange(lid.LocalScale.X, 1.1f, 1.9f);
        animator.Advance(0.1f);
        // The 0.2 s fade is over and Opening is half way: the lid's rest height of 1 plus half of
        // 4 gives 3.
        Assert.Equal((1, 3, 1), (lid.LocalScale.X, lid.LocalPosition.Y, lamp.Glow));

        Host.Run(1);
        Assert.Equal(Animator.StringToHash("Open"), animator.CurrentStateHash);
        Assert.Equal((false, 1, 0, 1), (lid.Active, lid.LocalPosition.Y, lamp.Glow, lamp.Flashes));
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_can_use_it_and_each_animator_has_its_own_behaviours()
    {
        var other = Scenode.Instantiate(templet);
        // Shut has no use for "shut", so that trigger stays set until Open is reached and then
        // leads back to Shut within the same second.
        animator.SetTrigger("shut");
        animator.SetTrigger("open");

        Host.Run(1);

        Assert.Equal(("Shut", true), (animator.CurrentState.Name, lid.Active));
        Assert.Equal(["enter", "exit"], animator.GetBehaviour<Diary>()!.Entries);
        Assert.Empty(other.GetBehaviour<Diary>()!.Entries);
    }

    [Theory]
    [InlineData(false, "Shut")]
    [InlineData(true, "Open")]
    public void Reactivation_starts_over_unless_the_state_is_kept(bool keep, string state)
    {
        animator.KeepsStateWhenInactive = keep;
        animator.SetTrigger("open");
        Host.Run(1);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Host.Step();

        // Shut leaves the lid visible and Open hides it, so the lid's flag must be the opposite of
        // keep.
        Assert.Equal((state, !keep), (animator.CurrentState.Name, lid.Active));
    }

    [Fact]
    public void A_looping_clip_raises_its_events_once_a_loop_and_allocates_nothing()
    {
        var blink = new AnimationClip(0.3f, loops: true)
            .Turn("", (0, 0), (0.3f, 90))
            .Event<Lamp>(0, lamp => lamp.Flashes++)
            .Event<Lamp>(0.3f, lamp => lamp.Flashes += 100);
        var lamp = Scenode.Create("Lamp").Add<Lamp>();
        lamp.Node.Add(new Animator { Controller = new AnimatorController().State("Blink", blink) });

        Host.Run(1);

        // In one second the 0.3 s loop starts at 0, 0.3, 0.6 and 0.9 and ends three times: 4 × 1 +
        // 3 × 100 = 304.
        Assert.Equal(304, lamp.Flashes);
        Assert.Equal(0, Host.MeasureAllocations());
    }

    private sealed class Lamp : Scenelet
    {
        public float Glow { get; set; }
        public int Flashes { get; set; }
    }

    private sealed class Diary : StateBehaviour
    {
        public List<string> Entries { get; } = [];

        protected internal override void OnStateEnter(Animator animator) => Entries.Add("enter");

        protected internal override void OnStateExit(Animator animator) => Entries.Add("exit");
    }
}

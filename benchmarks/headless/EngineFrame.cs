/*
 * Times a frame of a synthetic scene: a grid of animated, colliding, particle-emitting actors and
 * a menu of buttons. BuildScene makes the scene once and warms it up, and both benchmarks then
 * advance that same host. Run only steps it, while RunAndDraw also records the draw list, so the
 * gap between them is the cost of recording. Both go through Steady.Run, which throws if the frame
 * allocates on this thread.
 */
namespace Ductlander.Benchmarks;

/// <summary>
/// A steady frame with all of the engine at work: updates, tweens, animators, particles, overlaps and UI.
/// </summary>
[IterationCount(15)]
[WarmupCount(2)]
public class EngineFrame
{
    private const int WarmUpFrames = 600;
    private const int Actors = 100;
    private const int Buttons = 20;

    private DrawList picture = null!;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        host = new HeadlessHost();
        picture = new DrawList();
        Scenode.Create("Camera").Add(new Camera { IsMain = true, OrthographicSize = 12 }).Node.Position =
            Vectors.Back * 10;

        var sprite = Resources.Require<Sprite>(Game.ResourcePaths.TicketsIcon);
        // The clip finds its target by name, so "Body" must match the child that AddActor creates.
        // It ends at the scale it began with, 1, so the loop has no jump.
        var breathing = new AnimatorController().State(
            "Idle",
            new AnimationClip(1, loops: true).Scale("Body", (0, 1), (0.5f, 1.2f), (1, 1))
        );
        // Ten to a row, one unit apart: actor 37 stands at x = 7 - 5 = 2 and y = 3 - 5 = -2.
        for (var i = 0; i < Actors; i++)
            AddActor(new Vector3(i % 10 - 5, i / 10 - 5, 0), sprite, breathing);
        AddMenu();
        // Warms up recording as well as stepping, since Steady.Run would throw if either still had
        // buffers to grow when measuring starts.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            StepAndRecord();
    }

    [GlobalCleanup]
    public void ShutDown() => host.Dispose();

    [Benchmark]
    public void Run() => Steady.Run(host, static host => host.Step());

    [Benchmark]
    public void RunAndDraw() => Steady.Run(this, static self => self.StepAndRecord());

    private void StepAndRecord()
    {
        host.Step();
        picture.Record();
    }

    private static void AddActor(Vector3 place, Sprite sprite, AnimatorController controller)
    {
        var actor = Scenode.Create("Actor");
        actor.Position = place;
        actor.AddChild("Body").Add(new SpriteRenderer { Sprite = sprite });
        actor.Add(new Animator { Controller = controller });
        actor.Add(
            new ParticleSystem
            {
                Sprites = [sprite],
                Rate = 10,
                Lifetime = 1,
                Speed = 1,
                Size = 0.2f,
            }
        );
        actor.Add<SphereCollider>();
        actor.Add<Feeler>();
        actor.MoveTo(place + Vector3.UnitX, 1).Forever(LoopType.Yoyo);
    }

    private static void AddMenu()
    {
        var menu = Scenode.Create("Canvas").Add<Canvas>().Node.AddChild("Menu", UiRect.Stretched());
        menu.Add<ColumnLayout>();
        for (var i = 0; i < Buttons; i++)
        {
            var button = menu.AddChild("Button", UiRect.Sized(new Vector2(400, 80)));
            button.Add<Image>();
            button.Add<Button>();
            button.AddChild("Caption", UiRect.Stretched()).Add(new Label { Text = $"Button {i}" });
        }
    }

    private sealed class Feeler : Scenelet
    {
        /// <summary>
        /// Reused by each query, as a new list per frame would be an allocation that Steady.Run
        /// rejects.
        /// </summary>
        private readonly List<Collider> hits = new(16);

        protected override void Update() => Physics.OverlapSphere(Node.Position, 0.7f, hits);
    }
}

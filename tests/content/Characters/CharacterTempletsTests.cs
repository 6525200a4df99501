/*
 * Plays the characters' figures in a headless scene and checks what their animators do. The
 * constructor registers the templets in the table, mounts it and adds a camera before a test body
 * runs. Two tests take a bare figure from Figure, set triggers on its animator and let Host run
 * the time on; the third instantiates what the table lists, complete, and measures allocations.
 * Cast names the figures as text, and Figure turns that text back into a templet.
 */
using Ductlander.Game;
using Ductlander.Meta;

namespace Ductlander.Content.Tests;

public sealed class CharacterTempletsTests : HeadlessTest
{
    private const string HeroTriggers = "Pensive Fear Coughing Healed Failure Joy Idle";
    /// <summary>
    /// Also serves as the list that the allocation test walks, so a templet that Register adds is
    /// covered there by itself.
    /// </summary>
    private readonly ResourceTable table = [];

    public CharacterTempletsTests()
    {
        CharacterTemplets.Register(table);
        Resources.Mount(table);
        Scenode.Create("Camera").Add<Camera>();
    }

    public static TheoryData<string, string> Cast()
    {
        var cast = new TheoryData<string, string>
        {
            { "Princess", "Coughing Healed Joy" },
            { "Goblin", "Joy Fear Coughing Idle" },
        };
        // A new skin joins the cast without an edit here. Its name must survive the way through
        // text, as Figure reads it back with Enum.Parse.
        foreach (var skin in Enum.GetValues<HeroSkinType>().Except([HeroSkinType.None]))
            cast.Add($"{skin}", HeroTriggers);
        return cast;
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void Each_trigger_leads_to_a_state_with_a_face_of_its_own(string who, string triggers)
    {
        var animator = Figure(who);
        HashSet<(Sprite?, Sprite?)> faces = [];

        foreach (var trigger in triggers.Split(' '))
        {
            animator.SetTrigger(trigger);
            Host.Run(0.6f);

            Assert.Equal(trigger, animator.CurrentState.Name);
            // Add returns false for a pair already seen, so two states may share their eyes or
            // their mouth, but not both.
            Assert.True(faces.Add((SpriteOf(Bones.Eyes), SpriteOf(Bones.Mouth))), $"{trigger} repeats a face.");
        }

        Assert.Single(animator.Node.Tree(), node => node.Name.Contains("head_bone"));

        Sprite? SpriteOf(string bone) => animator.Node.Find(bone)!.Require<SpriteRenderer>().Sprite;
    }

    [Theory]
    [InlineData("Hero")]
    [InlineData("Princess")]
    public void Joy_ends_by_itself_so_that_a_won_level_can_go_on(string who)
    {
        var animator = Figure(who);
        var exits = 0;
        // The handler is attached before the trigger is set, so that no exit can be missed.
        animator.GetBehaviour<JoyStateBehaviour>()!.StateExit += _ => exits++;

        animator.SetTrigger(Triggers.Joy);

        Assert.InRange(Host.RunUntil(() => exits > 0), 1, 2.5f);
        // The longer run shows that Joy is not entered and left a second time.
        Host.Run(10);
        Assert.Equal(1, exits);
    }

    [Fact]
    public void All_the_figures_and_effects_play_without_allocating()
    {
        Resources.Mount(GameResources.Table());
        Framework.InitializationQueue.Instance.AddService<Framework.StatisticsManager>().Apply();
        foreach (var path in table)
            Scenode.Instantiate(Resources.Require<Scenode>(path));
        // The figures play for a while first, so that what they allocate at the start falls
        // outside the measurement.
        Host.Run(5);

        Assert.Equal(0, Host.MeasureAllocations());
    }

    /// <summary>A character's figure alone, without the components that need a level around it.</summary>
    private static Animator Figure(string who)
    {
        var templet = who switch
        {
            "Princess" => CharacterTemplets.Princess(new Scenode("Level")),
            "Goblin" => CharacterTemplets.Goblin(new Scenode("Level")),
            _ => Resources.Require<Scenode>(ResourcePaths.HeroSkin(Enum.Parse<HeroSkinType>(who))),
        };
        // The strip is done on the templet, before it is instantiated, so the copy never holds the
        // removed components.
        foreach (var scenelet in templet.GetAllInChildren<Scenelet>().Where(each => each is not (Animator or Renderer)))
            scenelet.DestroyImmediately();
        return Scenode.Instantiate(templet).Require<Animator>();
    }
}

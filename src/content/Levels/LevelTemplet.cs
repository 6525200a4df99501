/*
 * Turns a level that has been read into a tree of nodes, with the room, plumbing, characters and
 * any tutorial as children of one root. Build makes the plumbing before the tutorial, because the
 * tutorial's steps ask the plumbing builder for the connectors they point at. The optional goblin,
 * cage and tutorial add nodes only where the level has them.
 */
namespace Ductlander.Content;

/// <summary>Builds the templet of a level: its room, its plumbing, its characters and its tutorial.</summary>
public static class LevelTemplet
{
    public static Scenode Build(Level level)
    {
        var root = new Scenode(level.Name);
        root.Add<GasEvents>();
        root.Add<GasSpread>();
        root.Add<LevelContext>();

        AddRoom(root.AddChild("Room"), level.File);
        var plumbing = new PlumbingBuilder(root.AddChild("Plumbing"), level);
        AddCharacters(root.AddChild("Characters"), level.File);
        if (level.File.Tutorial is { } tutorial)
            AddTutorial(root.AddChild("Tutorial"), tutorial, plumbing);
        return root;
    }

    private static void AddRoom(Scenode room, LevelFile file)
    {
        room.Add(new LevelBackground { Anchor = room.AddChild("Wall"), BackgroundType = file.Room });
        room.Add<WallClearance>();
        RecordingTemplets.ChromaKeyPlate(room);
        room.AddChild("Floor", new Vector3(0, LevelFile.FloorHeight, 0)).Add<LevelFloor>();

        // Feet above the floor need a shelf under them even where the file lists none. Union drops
        // equal points, so a hero at [2, 1] on a shelf listed at [2, 1] gets one shelf, not two;
        // feet exactly at floor height get none.
        Vector2[] feet = file.Goblin is { } goblin ? [file.Hero, goblin] : [file.Hero];
        foreach (var top in file.Shelves.Union(feet.Where(place => place.Y > LevelFile.FloorHeight)))
            room.AddChild("Shelf", top.WithZ()).Add<LevelShelf>();
    }

    private static void AddCharacters(Scenode characters, LevelFile file)
    {
        CharacterTemplets.Hero(characters).LocalPosition = file.Hero.WithZ();
        if (file.Goblin is { } goblin)
            CharacterTemplets.Goblin(characters).LocalPosition = goblin.WithZ();
        // The princess stands at the cage's own place, so a level without a cage has no princess.
        if (file.Cage is { } cage)
            CharacterTemplets.Princess(characters).LocalPosition = cage.At.WithZ();
    }

    private static void AddTutorial(Scenode node, TutorialEntry tutorial, PlumbingBuilder plumbing)
    {
        var hand = node.AddChild("Hand").Add<HiddenOnLoss>().Node;
        node.Add(
            new TutorialController
            {
                HandRoot = hand,
                Sprite = PlumbingTemplets.TutorialHand(hand),
                TutorialType = tutorial.Type,
                TutorialSequenceEntries = Array.ConvertAll(tutorial.Steps, Entry),
            }
        );

        // A step with a socket is a connection, even if it also has a pull. Without one, Pull must
        // be set, or Value throws while the templet is built.
        ITutorialSequenceEntry Entry(TutorialStep step) =>
            step.Into is { } socket
                ? new ConnectTutorialSequenceEntry
                {
                    StartConnector = plumbing.FreeEndOf(step.Hose),
                    FinishConnector = plumbing.SocketAt(socket),
                }
                : new DisconnectTutorialSequenceEntry
                {
                    StartConnector = plumbing.FreeEndOf(step.Hose),
                    DisconnectVector = step.Pull!.Value,
                };
    }
}

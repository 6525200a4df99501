using Ductlander.Framework;

namespace Ductlander.Content;

/// <summary>
/// The one scene of the game: a camera, a root for the level, the loader, and the starter that does the rest.
/// </summary>
public static class GameScene
{
    private const float CameraDistance = 20;

    /// <summary>Starts the game in the running engine.</summary>
    public static void Load()
    {
        Resources.Mount(GameResources.Table());
        Engine.Current.Scene.Load(Build());
    }

    /// <summary>Starts one level in the running engine, with no menus and no result.</summary>
    public static void LoadAlone(Level level)
    {
        Resources.Mount(GameResources.Table());
        var scene = new Scenode(level.Name);

        // The hose pad needs the modules just as the level does, so it is held back with it.
        var root = LevelTemplet.Build(level);
        AddHosePad(root, AddStage(scene));
        root.SetParent(scene);
        scene.AddChild("Starter").Add(new EditorSceneStarter { SoundManagerTemplet = SoundTemplets.Manager() });
        Engine.Current.Scene.Load(scene, EditorSceneStarter.HoldLevelBack);
    }

    /// <summary>
    /// Builds the scene and a level in an engine of their own, so that their code is compiled by the time that the game
    /// needs it. It only reads assets: nothing comes alive, is saved or is sent.
    /// </summary>
    public static void Rehearse()
    {
        Resources.Mount(GameResources.Table());
        var scene = Build();
        Scenode.Instantiate(LevelTemplet.Build(LevelCatalogue.Load(1)), scene);
    }

    /// <summary>The scene, not yet alive. It needs the resources of <see cref="GameResources"/>.</summary>
    public static Scenode Build()
    {
        var scene = new Scenode("Game");
        var camera = AddStage(scene);
        var game = scene.AddChild("Starter");
        game.Add(
            new Starter
            {
                LoaderScreen = UiTemplets.Loader(scene),
                UiManagerTemplet = UiTemplets.Root(),
                SoundManagerTemplet = SoundTemplets.Manager(),
                SchedulerTemplet = new Scenode("Scheduler").Add<Scheduler>(),
            }
        );
        game.Add(new ActiveWhilePlaying { Target = AddHosePad(scene, camera) });
        game.Add<LevelEventsLogger>();
        game.Add<Screenshot>();
        return scene;
    }

    private static Camera AddStage(Scenode scene)
    {
        var camera = scene
            .AddChild("GameCamera", Vectors.Back * CameraDistance)
            .Add(
                new Camera
                {
                    IsMain = true,
                    OrthographicSize = CameraSizes.Ingame,
                    CullingMask = Layers.Mask(Layers.Default),
                    ClearColor = Theme.Ink,
                }
            );
        scene
            .AddChild("GameSceneRefs")
            .Add(new GameSceneRefs { GameCamera = camera, GameRoot = scene.AddChild("GameRoot") });
        return camera;
    }

    // It belongs to the game camera, so every screen and popup lies over it and takes the pointer first.
    private static Scenode AddHosePad(Scenode scene, Camera camera)
    {
        var canvas = scene
            .AddChild("HoseInput")
            .Add(new Canvas { Mode = CanvasMode.Camera, WorldCamera = camera })
            .Node;
        var pad = canvas.AddChild("Pad", UiRect.Stretched());
        pad.Add(new Image { Color = Color.Clear, CoversWindow = true });
        pad.Add<HoseInputManager>();
        return canvas;
    }
}
